namespace Tidewright.Game.Orders;

/// <summary>One step of a task. It executes each frame until it sets its state to success or failure.</summary>
public class AIAction(AITask aITask)
{
    public AITask AITask { get; } = aITask;
    public virtual string Title => "";
    public AIActionState ActionState { get; set; }

    /// <summary>Seconds of work done.</summary>
    public float WorkTimer { get; protected set; }
    public float WorkTimerMax { get; protected init; }
    public float WorkSpeedRate { get; protected init; } = 1;
    public float Progress => WorkTimerMax > 0 ? WorkTimer / WorkTimerMax : 0;
    public bool IsShowProgress { get; protected init; }

    /// <summary>A failure waits and retries instead of ending the task.</summary>
    public bool IsFailWait { get; protected set; }
    public ActionFailWait ActionFailWait => field ??= new();

    protected Person Person => AITask.Worker;

    /// <summary>A step that ends its task as a failure.</summary>
    public static AIAction Failure(AITask aITask) => new(aITask) { ActionState = AIActionState.Fail };

    public virtual void Execute() => WorkTimer += Time.Delta * WorkSpeedRate;

    public virtual void OnSuccess() => OnStop();

    public virtual void OnFail() => OnStop();

    /// <summary>Lets go of what it holds only while it runs: called when it is paused, and however it ends.</summary>
    public virtual void OnStop() { }

    public virtual void OnRedo() => OnAnimation();

    /// <summary>Shows the work, when it starts and whenever it resumes.</summary>
    public virtual void OnAnimation() { }

    /// <summary>Whether a step that waits after a failure is worth another try.</summary>
    public virtual bool CheckFailRestore() => true;

    /// <summary>Fails for good.</summary>
    public void GiveUp() => (ActionState, IsFailWait) = (AIActionState.Fail, false);

    protected void End(bool isSuccess = true) => ActionState = isSuccess ? AIActionState.Success : AIActionState.Fail;
}
