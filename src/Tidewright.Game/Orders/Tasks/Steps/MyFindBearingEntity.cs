namespace Tidewright.Game.Orders;

/// <summary>Looks for a seat or a bed by the task's own search, which decides how the step ends.</summary>
public sealed class MyFindBearingEntity(AITask aITask, Func<AIActionState>? findEntity) : AIAction(aITask)
{
    public Func<AIActionState>? FindEntity { get; } = findEntity;

    public override void Execute()
    {
        base.Execute();
        ActionState = FindEntity?.Invoke() ?? AIActionState.Fail;
    }
}
