namespace Tidewright.Game.Creatures;

/// <summary>The grass of the shallows, ripe for most of its three-day cycle.</summary>
public sealed class SeaGrass : WildPlant, IGrowth
{
    public int Growth() => Reach(StageInCycle(cycleDays: 3, youngDays: 0.5f));

    public override void Harvest()
    {
        if (IsHarvest)
            Reap(reseeds: true);
    }
}
