namespace Tidewright.Game.Orders;

/// <summary>Sits or lies down on the task's seat, or gets up from it. A seat that has gone meanwhile is done without.</summary>
public sealed class MyUseBearingAction(AITask aITask, bool isGo) : AIAction(aITask)
{
    public override void Execute()
    {
        base.Execute();
        var sitter = (IUseBearingTask)AITask;
        sitter.BearingEntity.OrNull()?.ConSit.UseSit(isGo, sitter);
        End();
    }
}
