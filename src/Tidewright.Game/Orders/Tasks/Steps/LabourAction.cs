namespace Tidewright.Game.Orders;

/// <summary>Work that takes a while: the person swings a tool at a target until the time is up.</summary>
public abstract class LabourAction : AIAction
{
    private const float SpeedPerAbilityPoint = 0.2f;

    private readonly Component target;

    /// <param name="ability">The worker's strength or mentality, whichever speeds this work.</param>
    protected LabourAction(AITask aITask, Component target, float seconds, float ability)
        : base(aITask) =>
        (this.target, WorkTimerMax, WorkSpeedRate, IsShowProgress) = (
            target,
            seconds,
            1 + SpeedPerAbilityPoint * ability,
            true
        );

    public ActionSound? actionSound { get; init; }

    public override void Execute()
    {
        base.Execute();
        // What the work brings about may call the task off, as a crab does that ducks into its shell.
        if (WorkTimer > WorkTimerMax)
            End(Finish() && ActionState != AIActionState.Fail);
    }

    public override void OnAnimation()
    {
        Person.SetAction(PersonAction.Work);
        Person.WorkLine.end = target.OrNull()?.SceneObject;
        actionSound?.IsSound = true;
    }

    public override void OnStop()
    {
        Person.WorkLine.end = null;
        actionSound?.IsSound = false;
    }

    /// <summary>Brings about what the work was for; false when that fails.</summary>
    protected abstract bool Finish();

    protected void Inspire(float amount) => Person.inspirationUnit.GetInspiration(amount);
}
