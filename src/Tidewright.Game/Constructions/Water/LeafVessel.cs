namespace Tidewright.Game.Constructions;

/// <summary>Catches rain, and falls apart after a few loads.</summary>
public class LeafVessel : Construction, IConWork
{
    [Saved]
    public float water;

    [Saved]
    public float collectSpeed;

    [Saved]
    public float collectMax;

    /// <summary>The loads that are left in it.</summary>
    [Saved]
    public int useCount;

    protected virtual bool IsWet => GameValue.Current.Environment.IsRainy;

    public ConstructionState Work()
    {
        if (ConstructionState == ConstructionState.Damage)
            return ConstructionState;
        WorkWhen(IsWet);
        if (!IsWorking || (water += collectSpeed * Time.Delta) <= collectMax)
            return ConstructionState;
        water = 0;
        EntityUtil.OnConDrop(this, out _, Resources.Water, collectMax);
        AchievementManager.Instance.GetWaterCount += (int)collectMax;
        if (--useCount <= 0)
            WearOut();
        return ConstructionState;
    }
}

/// <summary>Combs water from the air of the misty seasons, until it is worn out.</summary>
public sealed class FogNet : LeafVessel
{
    protected override bool IsWet => GameValue.Current.Environment.Season is Season.Windstorm or Season.TideFall;
}
