namespace Tidewright.Game.Constructions;

/// <summary>A ring in the sea that sends the loose goods around it into the ship's holds, one stack at a time.</summary>
public sealed class ResourcePortal : Construction, IConWork
{
    [Saved]
    public float workTimeMax;

    public WorkLine workLine = null!;

    public ConstructionState Work()
    {
        if (
            !workLine.IsBusy
            && Sensor.Take<EntityResource>(static stack => stack.HoldState == HoldState.Not) is { } loose
        )
            Send(loose);
        return WorkWhen(true);
    }

    private void Send(EntityResource stack) =>
        workLine.WorkOn(
            stack,
            workTimeMax,
            () =>
            {
                stack.BeamAboard();
                Require<EntitySounder>().Play();
            }
        );
}
