/*
 * The ConTimeRule drives it: onExecute queues a work task, and onAbort takes that task off again.
 * Power flows only while IsWorking. The rule's IsHasAwaitTask stays true from a successful
 * queueing until work starts or the task aborts.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A crank that gives power while someone turns it, in the slots of the day that the player has planned.</summary>
public sealed class HandGenerator : Generator, IConWorker, ITimeRule
{
    [Saved]
    private List<bool> plans = ConTimeRule.EmptyPlan();

    private AITask? aITask;
    private ConTimeRule timeRule = null!;

    public List<bool> Plans => plans;
    public bool IsInfiniteTime => false;
    public float TimerMax => GameValue.PartRate;

    public override float GenerationPower() => IsWorking ? OutPower : 0;

    public void WorkerEnd(Person person) { }

    public void OnExecute()
    {
        aITask = new MyWorkTask(this);
        aITask.AbortEvent += () => timeRule.IsHasAwaitTask = false;
        // AddTaskToMain reports whether the task was taken, so a refused one leaves the flag
        // false.
        timeRule.IsHasAwaitTask = TaskController.Instance.AddTaskToMain(aITask);
    }

    public void OnAbortPlan() => TaskController.Instance.RemoveAITask(aITask, ConTimeRule.HoursOver);

    public override ConstructionState Work()
    {
        if (IsWorking)
            timeRule.IsHasAwaitTask = false;
        return base.Work();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        timeRule = Require<ConTimeRule>();
        timeRule.onExecute += OnExecute;
        timeRule.onAbort += OnAbortPlan;
    }
}
