namespace Tidewright.Game.Constructions;

/// <summary>A powered arm that picks the ripe plants in its reach, aboard or not, one at a time.</summary>
public sealed class AutoHarvester : PowerConsumer
{
    [Saved]
    public float harvestTimeMax = 3;

    public WorkLine workLine = null!;

    public override ConstructionState Work()
    {
        WorkWhen(IsEnergy);
        if (IsWorking && !workLine.IsBusy && Sensor.Take<Plant>(PlantManager.IsDue) is { } plant)
            workLine.WorkOn(plant, harvestTimeMax, () => Pick(plant));
        return base.Work();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is IHarvest;
    }

    private void Pick(Plant plant)
    {
        PlantManager.Instance.Gather(plant);
        // One that went out of season meanwhile still stands, and will be due again.
        if (!plant.IsGone)
            InRange.Add(plant);
    }
}
