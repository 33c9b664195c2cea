namespace Tidewright.Game.Constructions;

/// <summary>A hive that fills with honey while blossoms fall, and is emptied under the harvest order.</summary>
public sealed class Hive : Construction, IConWork, IExploitable
{
    [Saved]
    private bool isFull;

    [Saved]
    private float workTimer;

    [Saved]
    public float workTimeMax;

    public override IReadOnlyList<OptionMod> OptionMods => field ??= [.. base.OptionMods, OptionMod.Harvest];
    public bool IsExploit => isFull;

    public ConstructionState Work()
    {
        if (!isFull && GameValue.Current.Environment.IsFallFlower)
            isFull = workTimer.Tick(workTimeMax);
        return WorkWhen(isFull);
    }

    public bool Exploit()
    {
        isFull = false;
        Require<ResourceDrop>().OnDrop();
        return true;
    }
}
