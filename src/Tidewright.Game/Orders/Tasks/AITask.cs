namespace Tidewright.Game.Orders;

/// <summary>
/// One job of a crew member: a chain of actions, which <see cref="MakeTask"/> yields one by one, so that each step can use
/// what the one before it found. Tasks are never saved.
/// </summary>
public abstract class AITask
{
    public const int DefaultLevel = 5;

    /// <summary>The level of what a person does for themselves, or is told to do by name.</summary>
    public const int UrgentLevel = 10;

    /// <summary>What each fruitless offer adds to the back-off.</summary>
    public const float SleepTimeMaxOffset = 0.1f;

    /// <summary>Keeps a chain that loops over instant steps from holding up the frame.</summary>
    private const int MostStepsPerFrame = 32;

    private IEnumerator<AIAction>? chain;
    private bool isStop;

    protected AITask() => Init();

    public event Action? AbortEvent;
    public event Action? SuccessEvent;
    public event Action? InitEvent;
    public event Action? PauseEvent;
    public event Action? ContinueEvent;

    /// <summary>One of <see cref="Tasks"/>.</summary>
    public abstract int AIID { get; }
    public virtual WorkKind WorkKind => WorkKind.Build;
    public virtual TaskKind TaskKind => TaskKind.strength;
    public virtual TimePlanKind PlanKind => TimePlanKind.work;

    /// <summary>Higher runs first, in the queue and in a person's list.</summary>
    public virtual int Level { get; set; } = DefaultLevel;

    /// <summary>It may run while the person is restricted to emergencies.</summary>
    public virtual bool IsWarn => false;

    /// <summary>It is worked from the person's long range.</summary>
    public virtual bool IsLongRange => false;

    /// <summary>It is offered only to those who can reach <see cref="TargetPoint"/>.</summary>
    public virtual bool IsFindPath => false;
    public virtual Vector2 TargetPoint => Vector2.Zero;

    /// <summary>What it was meant for is gone, so it is given up wherever it stands.</summary>
    public virtual bool IsTargetLost => false;

    public TaskState State { get; set; }

    /// <summary>Conditions that a task may set on whoever takes it; no kind of task sets any so far.</summary>
    public List<AICondition> AIConditions { get; } = [];

    /// <summary>It was displaced from the head of its person's list while it was working, and waits to go on.</summary>
    public bool isPend;

    /// <summary>None until it is handed over.</summary>
    public Person? Person { get; set; }

    /// <summary>None before its first step and after its last.</summary>
    public AIAction? CurrentAction { get; private set; }

    /// <summary>It has succeeded or been aborted. A task in <see cref="TaskState.abort"/> may yet wait for a retry.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>The dispatcher's wait before it offers this task again.</summary>
    public SleepTimerData BackOff { get; } = new();

    /// <summary>Why the dispatcher's last offer found nobody, kept so that the player can be told without a search.</summary>
    public WaitReason WaitReason { get; set; }

    public AITaskConfigItem Config => ConfigurationManager.Instance.AITaskConfigItems[AIID];

    /// <summary>Whether it is paused; a change calls <see cref="Pause"/> or <see cref="Continue"/>.</summary>
    public bool IsStop
    {
        get => isStop;
        set
        {
            if (isStop == value)
                return;
            isStop = value;
            if (value)
                Pause();
            else
                Continue();
        }
    }

    /// <summary>The owner, for code that runs only once there is one.</summary>
    public Person Worker => Person ?? throw new InvalidOperationException($"Nobody has taken {GetType().Name}.");

    /// <summary>Whether the other order would be a duplicate of this one in the queue.</summary>
    public virtual bool CheckSame(AITask aITask) => aITask == this;

    /// <summary>Whether one person should not hold both.</summary>
    public virtual bool CheckSameRoleTasks(AITask aITask) => aITask == this;

    /// <summary>One frame's work: every step that ends hands on to the next at once.</summary>
    public void Work()
    {
        for (var step = 0; step < MostStepsPerFrame && State == TaskState.work; step++)
        {
            if (CurrentAction is not { } action)
            {
                Advance();
                continue;
            }
            if (action.ActionState is AIActionState.Wait or AIActionState.Doing)
                Run(action);
            if (IsEnded || action.ActionState == AIActionState.Doing)
                return;

            if (action.ActionState == AIActionState.Fail)
            {
                action.OnFail();
                State = TaskState.abort;
                return;
            }
            action.OnSuccess();
            CurrentAction = null;
            Advance();
        }
    }

    /// <summary>Makes it fail at its next step, with no wait for a retry.</summary>
    public void GiveUp() => (CurrentAction ??= new AIAction(this)).GiveUp();

    /// <summary>Ends it unfinished, once, whatever goes wrong in doing so.</summary>
    public void AbortSafe()
    {
        if (IsEnded)
            return;
        (IsEnded, State) = (true, TaskState.abort);
        if (!isStop && CurrentAction is { } action)
            DevLog.Guard(action.OnStop);
        DevLog.Guard(Abort);
    }

    /// <summary>Tells the player that its owner has done it.</summary>
    public void OnLog() => LogPanel.OnLog(Config.title, Worker.DefaultIcon);

    /// <summary>The chain. It starts when the owner first works on it, and goes on each time a step has succeeded.</summary>
    protected abstract IEnumerable<AIAction> MakeTask();

    /// <summary>
    /// A first step that has already succeeded, so that whatever the chain does after it runs as the task's first step,
    /// before anything else is asked of the owner.
    /// </summary>
    protected AIAction PadAction() => new(this) { ActionState = AIActionState.Success };

    /// <summary>Runs once, as the task is made, before the constructor of its kind.</summary>
    protected virtual void Init() => InitEvent?.Invoke();

    protected virtual void Success() => SuccessEvent?.Invoke();

    protected virtual void Abort()
    {
        AbortEvent?.Invoke();
        var line = WhyUndone() is { } why ? Tr("{0}：{1}", Config.title, why) : Config.title;
        LogPanel.OnLog("×  " + line, null, ColorKind.Yellow);
    }

    /// <summary>What called it off, when that knows better than the task itself; see <see cref="WhyUndone"/>.</summary>
    public string? UndoneBecause { get; set; }

    /// <summary>What it ends undone for, said in its line of the feed; none when the player called it off.</summary>
    protected virtual string? WhyUndone() =>
        UndoneBecause
        ?? (
            CurrentAction is MyGoAction { ActionFailWait.failTimer: > ActionFailWait.failTimeMax }
                ? Tr("out of reach")
                : null
        );

    protected virtual void Pause()
    {
        PauseEvent?.Invoke();
        CurrentAction?.OnStop();
    }

    protected virtual void Continue()
    {
        ContinueEvent?.Invoke();
        if (CurrentAction is { ActionState: AIActionState.Doing } action && !IsTargetLost)
            action.OnRedo();
    }

    private void Run(AIAction action)
    {
        if (IsTargetLost)
        {
            action.GiveUp();
            return;
        }
        if (action.ActionState == AIActionState.Wait)
        {
            action.ActionState = AIActionState.Doing;
            action.OnAnimation();
        }
        action.Execute();
    }

    private void Advance()
    {
        if (chain is null && IsTargetLost)
        {
            GiveUp();
            return;
        }
        chain ??= MakeTask().GetEnumerator();
        if (chain.MoveNext())
        {
            CurrentAction = chain.Current;
        }
        else if (!IsEnded)
        {
            (IsEnded, State) = (true, TaskState.succeed);
            Worker.SetAction(PersonAction.Idle);
            Success();
        }
    }
}
