namespace Tidewright.Game.Orders;

/// <summary>A shift at a construction: as long as a workstation asks, or just the moment that it takes to start a machine.</summary>
public sealed class MyWorkAction : LabourAction
{
    private const float EndlessShift = 99 * GameValue.PeriodRate;
    private const float StartUpSeconds = 1;
    private const float Inspiration = 3;

    private readonly MyWorkTask order;
    private readonly IConWorker? station;

    public MyWorkAction(MyWorkTask order, Entity workCon)
        : base(order, workCon, ShiftAt(workCon as IConWorker), order.Worker.Mentality)
    {
        (this.order, station) = (order, workCon as IConWorker);
        IsShowProgress = station is { IsInfiniteTime: false };
    }

    public override void Execute()
    {
        order.SetState(ConstructionState.Work);
        base.Execute();
    }

    protected override bool Finish()
    {
        station?.WorkerEnd(Person);
        order.SetState(ConstructionState.Free);
        Inspire(Inspiration);
        return true;
    }

    private static float ShiftAt(IConWorker? station) =>
        station is null ? StartUpSeconds
        : station.IsInfiniteTime ? EndlessShift
        : station.TimerMax;
}
