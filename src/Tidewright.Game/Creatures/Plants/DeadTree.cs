namespace Tidewright.Game.Creatures;

/// <summary>A tree of the blighted islands that very slowly sows something on the free ground round it.</summary>
public sealed class DeadTree : WildPlant
{
    private const float SpreadChance = 0.0004f;
    private const int SpreadReach = 4;

    [Saved]
    public EntityConfigInfo newInfo = new();

    /// <summary>The only ground that it spreads to.</summary>
    [Saved]
    public MapUnitType newMapUnitType;

    public override bool IsHarvest => true;

    private static int AnyOffset => Chance.Range(-SpreadReach, SpreadReach + 1);

    public override void Harvest() => Reap(reseeds: false);

    // Not at creation, since a loaded tree has neither its place nor a map by then.
    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Every(1, TrySpread);
    }

    private void TrySpread()
    {
        if (!Chance.Roll(SpreadChance))
            return;
        var spot = Position + new Vector2(AnyOffset, AnyOffset);
        if (EntityManager.GetEntitys(spot).Count == 0 && GameMap.CheckTileType(spot, newMapUnitType))
            EntityManager.Instance.TryCreateEntityById<Entity>(spot, newInfo.id, out _);
    }
}
