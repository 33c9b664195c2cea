/*
 * Hauls up sea water in shifts that ConTimeRule starts and ends. Its onExecute event queues a
 * MyWorkTask, its onAbort event withdraws that task, and Work fills the hoist while IsWorking
 * holds, which this class reads but does not set. IsHasAwaitTask ties them together: it takes the
 * result of queuing and is cleared by work or an abort.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A bucket hoist at which somebody hauls up sea water in the hours of its plan.</summary>
public sealed class WaterMachine : Construction, IConWorker, ITimeRule
{
    private const float ShiftSeconds = 48;

    [Saved]
    public float water;

    [Saved]
    public float collectSpeed = 0.07f;

    [Saved]
    public float collectMax = 5;

    [Saved]
    public List<bool> plans = ConTimeRule.EmptyPlan();

    private MyWorkTask? aITask;

    public List<bool> Plans => plans;
    public bool IsInfiniteTime => false;
    public float TimerMax => ShiftSeconds;

    private ConTimeRule timeRule => field ??= Require<ConTimeRule>();

    public ConstructionState Work()
    {
        if (!IsWorking)
            return ConstructionState;
        // By default a load takes 5 / 0.07, about 71 seconds, which is longer than the 48 of
        // TimerMax. The level stays in water while nobody works, so the next shift carries on from
        // it.
        if (water.Fill(collectMax, collectSpeed))
            EntityUtil.DropAboard(Position, out _, Resources.SeaWater, collectMax);
        timeRule.IsHasAwaitTask = false;
        return ConstructionState;
    }

    public void WorkerEnd(Person person) { }

    public override string ToStatement() =>
        base.ToStatement() + WaterGauge.Statement(this, Tr($"汲取速度：{collectSpeed}\n"), water);

    protected override void OnCreate()
    {
        base.OnCreate();
        timeRule.onExecute += OnExecute;
        timeRule.onAbort += OnAbortPlan;
    }

    private void OnExecute()
    {
        // A shift that was interrupted is still somebody's.
        if (aITask is { IsEnded: false })
            return;
        aITask = new MyWorkTask(this);
        // Work clears the flag too, but not before somebody is working, so a task aborted earlier
        // needs this.
        aITask.AbortEvent += () => timeRule.IsHasAwaitTask = false;
        timeRule.IsHasAwaitTask = TaskController.Instance.AddTaskToMain(aITask);
    }

    private void OnAbortPlan() => TaskController.Instance.RemoveAITask(aITask, ConTimeRule.HoursOver);
}
