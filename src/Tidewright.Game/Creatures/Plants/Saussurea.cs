namespace Tidewright.Game.Creatures;

/// <summary>A flower of the ice that only changes in the storm season.</summary>
public sealed class Saussurea : WildPlant, IGrowth
{
    public int Growth() =>
        Reach(FishGroup.CheckWindstorm() ? StageInCycle(cycleDays: 3, youngDays: 0.5f) : GrowthStage);

    public override void Harvest() => Reap(reseeds: true);
}
