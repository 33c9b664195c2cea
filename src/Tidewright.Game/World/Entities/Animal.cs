namespace Tidewright.Game.World;

public enum AnimalGrowthStage
{
    larva,
    adult,
    old,
}

/// <summary>The base of the living things that move, persons among them.</summary>
public class Animal : Biology
{
    [Saved]
    public AnimalGrowthStage growthStage;

    /// <summary>Livestock that has gone wild.</summary>
    [Saved]
    public bool isWildMiddle;

    /// <summary>It belongs to the player.</summary>
    [Saved]
    public bool isOwner;

    [Saved]
    public bool isExcrete;

    [Saved]
    public float excreteTimer;

    [Saved]
    public float excreteTimeMax = GameValue.PeriodRate;

    /// <summary>It has a home, and rests while ship and camera are far from it.</summary>
    public bool isResident;

    public override bool IsMonitor => isResident;
    public override IReadOnlyList<OptionMod> OptionMods => [OptionMod.Watch, OptionMod.Attack];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isExcrete && !IsDead && excreteTimer.Tick(excreteTimeMax))
            OnExcrete();
    }

    protected virtual void OnExcrete() { }
}
