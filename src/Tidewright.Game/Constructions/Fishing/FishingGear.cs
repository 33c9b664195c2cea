namespace Tidewright.Game.Constructions;

/// <summary>Set lines that land a fish now and then for as long as the store has bait.</summary>
public sealed class FishingGear : Construction, IConWork
{
    [Saved]
    public float fishingTimer;

    /// <summary>Seconds for each catch.</summary>
    [Saved]
    public float fishingTimeMax;

    /// <summary>The catches that are left on this bait.</summary>
    [Saved]
    public int bait;

    [Saved]
    public int baitMax;

    /// <summary>In order of preference.</summary>
    [Saved]
    public List<ResourceItem> baits = [];

    public bool IsBare() => bait <= 0;

    public void AddBait()
    {
        if (FishingCushion.TakeBait(baits) is not null)
            bait = baitMax;
    }

    public ConstructionState Work()
    {
        WorkWhen(bait > 0);
        if (!IsWorking || !fishingTimer.Tick(fishingTimeMax))
            return ConstructionState;
        FishGroup.GetRandomFish(this, out _);
        if (--bait <= 0)
            AddBait();
        return ConstructionState;
    }

    // Not at its creation, when a loaded one does not yet know its bait and would take another.
    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (IsBare())
            AddBait();
    }
}
