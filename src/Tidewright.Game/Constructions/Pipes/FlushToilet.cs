/*
 * Clears animal waste that its sensor finds. Work picks a dropping once the tank is full and the
 * line idle, and Collect hands it to workLine with a callback that empties the tank, drops the
 * product and destroys the waste.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Spends a full tank on each dropping in its range, whether it has power or not.</summary>
public sealed class FlushToilet : PipeMachine, IConPipeIn
{
    [Saved]
    public float waterSize;

    [Saved]
    public float collectTimeMax = 3;

    public WorkLine workLine = null!;

    public float WaterSizeRef
    {
        get => waterSize;
        set => waterSize = value;
    }

    protected override bool IsWanted => workLine.IsBusy;

    public override ConstructionState Work()
    {
        // The tank stays full until the callback runs, so IsBusy is what keeps a second dropping
        // from starting on the same water.
        if (!workLine.IsBusy && ConPipe.IsFull && Sensor.Take<AnimalWaste>() is { } waste)
            Collect(waste);
        return base.Work();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is AnimalWaste;
    }

    private void Collect(AnimalWaste waste)
    {
        Require<EntitySounder>().Play();
        workLine.WorkOn(
            waste,
            collectTimeMax,
            () =>
            {
                waterSize = 0;
                Require<ResourceDrop>().OnDrop();
                // The waste may have gone during the wait; the water is spent and the product
                // dropped all the same.
                if (!waste.IsGone)
                    EntityManager.Instance.DestroyEntity(waste);
            }
        );
    }
}
