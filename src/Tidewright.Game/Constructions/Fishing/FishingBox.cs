namespace Tidewright.Game.Constructions;

/// <summary>A small store for equipment, which comes with a rod inside.</summary>
public sealed class FishingBox : StoreConstruction
{
    /// <summary>The rod has been given.</summary>
    [Saved]
    public bool isInit;

    protected override bool Takes(EntityResourceConfigItem goods) => goods.isEquip;

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (isInit)
            return;
        isInit = true;
        if (EntityUtil.DropAboard(Position, out var rod, Resources.FishingRod, 1))
            storer.OnStore(rod!);
    }
}
