/*
 * Sends a person to a construction and keeps its state in step with theirs. MyWorkAction sets Work
 * through SetState each time it executes and Free when the shift finishes. Pausing, resuming and
 * aborting are covered by the overrides here.
 */
namespace Tidewright.Game.Orders;

/// <summary>Operates a construction, which is at work for as long as the person is.</summary>
public sealed class MyWorkTask(IConstruction conWork) : AITask
{
    public readonly IConstruction conWork = conWork;

    public override int AIID => Tasks.Work;
    public override WorkKind WorkKind => WorkKind.Operation;
    public override bool IsTargetLost => !conWork.Exists();

    public override bool CheckSame(AITask aITask) => aITask is MyWorkTask other && other.conWork == conWork;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, (Entity)conWork);
        yield return new MyWorkAction(this, (Entity)conWork);
    }

    protected override void Pause()
    {
        base.Pause();
        SetState(ConstructionState.Free);
    }

    protected override void Continue()
    {
        base.Continue();
        SetState(ConstructionState.Work);
    }

    protected override void Abort()
    {
        base.Abort();
        SetState(ConstructionState.Free);
    }

    /// <summary>
    /// Does nothing when the target is no Construction or is destroyed, so Abort can still call it
    /// after the target is lost.
    /// </summary>
    internal void SetState(ConstructionState state) => (conWork as Construction).OrNull()?.ConstructionState = state;
}
