namespace Tidewright.Game.Orders;

/// <summary>
/// A person's task runner. It works the head of their task list, pauses what was displaced from there, retries failed
/// steps, and lets a person with nothing to do stroll about.
/// </summary>
public sealed class AIBehavior : Component
{
    private const float RetryPauseStep = 1;

    private readonly List<AIAction> failActions = [];
    private Person person = null!;

    /// <summary>Raised with each task that the dispatcher hands to this person.</summary>
    public event Action<AITask>? OnGetTaskEvent;

    /// <summary>The person's tasks; the first is the one that runs.</summary>
    public List<AITask> AITasks { get; } = [];

    /// <summary>The head of the list as of the last frame.</summary>
    public AITask? CurrentTask { get; private set; }

    /// <summary>A step of the task failed, and waits here to be tried again.</summary>
    /// <summary>The step of the task that failed and waits for another try, if any.</summary>
    public AIAction? FailedStepOf(AITask task) => failActions.Find(action => action.AITask == task);

    internal void Receive(AITask task)
    {
        (task.Person, task.State) = (person, TaskState.assign);
        AITasks.Add(task);
        OnGetTaskEvent?.Invoke(task);
        person.ExecuteState = PersonExecuteState.Await;
        TaskController.SortTaskByLevel(AITasks);
    }

    /// <summary>Takes a task off this person and out of the queue, aborting it unless it has ended.</summary>
    internal void Drop(AITask task)
    {
        AITasks.Remove(task);
        TaskController.Instance.MainTasks.Remove(task);
        task.AbortSafe();
    }

    protected override void OnCreate() => person = Require<Person>();

    protected override void OnFrame()
    {
        TaskWorkFrame();
        PersonFree();
        FailWaitTiemr();
    }

    protected override void OnDeactivated()
    {
        if (Stage.IsUnloading)
            return;
        while (AITasks.Count > 0)
            Drop(AITasks[^1]);
        failActions.Clear();
        CurrentTask = null;
    }

    private void TaskWorkFrame()
    {
        try
        {
            while (AITasks.Count > 0)
            {
                TurnTo(AITasks[0]);
                if (ExecuteTask(AITasks[0]))
                    return;
            }
            CurrentTask = null;
            person.ExecuteState = PersonExecuteState.Free;
        }
        catch (Exception error)
        {
            CurrentTask?.State = TaskState.abort;
            DevLog.Exception(error);
        }
    }

    private void TurnTo(AITask head)
    {
        if (CurrentTask != head && CurrentTask is { State: TaskState.work } displaced)
            (displaced.isPend, displaced.IsStop) = (true, true);
        CurrentTask = head;
        if (head.State != TaskState.work)
            return;
        head.isPend = false;
        if (head.IsStop)
            head.State = TaskState.start;
    }

    /// <returns>Whether that is all for this frame.</returns>
    private bool ExecuteTask(AITask task)
    {
        switch (task.IsEnded ? TaskState.succeed : task.State)
        {
            case TaskState.unassign or TaskState.assign or TaskState.start:
                task.IsStop = false;
                task.State = TaskState.work;
                person.ExecuteState = task is MyRambleTask ? PersonExecuteState.Free : PersonExecuteState.Working;
                return false;
            case TaskState.work:
                task.Work();
                return task.State == TaskState.work;
            case TaskState.stop:
                task.IsStop = true;
                person.ExecuteState = PersonExecuteState.Free;
                if (AITasks.TrueForAll(static other => other.State == TaskState.stop))
                    return true;
                AITasks.Remove(task);
                AITasks.Add(task);
                return false;
            case TaskState.abort when task.CurrentAction is { IsFailWait: true } failed:
                task.IsStop = true;
                (task.State, failed.ActionState) = (TaskState.stop, AIActionState.Wait);
                if (!failActions.Contains(failed))
                    failActions.Add(failed);
                return false;
            case TaskState.abort or TaskState.succeed:
                Drop(task);
                return false;
            default:
                return true;
        }
    }

    private void PersonFree()
    {
        if (
            IsLive
            && person.ExecuteState == PersonExecuteState.Free
            && !AITasks.Exists(static task => task is MyRambleTask)
        )
            AITasks.Add(new MyRambleTask(person));
    }

    private void FailWaitTiemr()
    {
        // Cancelled meanwhile, or set going again by the time table.
        failActions.RemoveAll(static action =>
            action.AITask.IsEnded || action.ActionState is AIActionState.Doing or AIActionState.Success
        );
        foreach (var action in failActions)
        {
            if (Retry(action) is not { } isRestored)
                continue;
            FailTaskEnd(action, isRestored);
            return;
        }
    }

    private void FailTaskEnd(AIAction action, bool isRestored)
    {
        if (!isRestored)
            action.GiveUp();
        action.AITask.State = isRestored ? TaskState.start : TaskState.abort;
        failActions.Remove(action);
    }

    /// <returns>True when the step can run again, false when it never will, none while it waits on.</returns>
    private static bool? Retry(AIAction action)
    {
        var wait = action.ActionFailWait;
        wait.failTimer += Time.Delta;
        if (wait.failTimer > ActionFailWait.failTimeMax || !action.IsFailWait || action.AITask.IsTargetLost)
            return false;
        if (!wait.sleepTimerData.IsDue())
            return null;
        try
        {
            wait.onFailWaitInquiry?.Invoke();
            if (action.CheckFailRestore())
                return true;
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
            return false;
        }
        wait.sleepTimerData.SleepTimeMax += RetryPauseStep;
        return null;
    }
}
