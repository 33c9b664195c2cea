namespace Tidewright.Game.Orders;

/// <summary>A search that takes one frame, and leaves what it finds with its task.</summary>
public abstract class MyFindAction(AITask aITask) : AIAction(aITask)
{
    public abstract bool TryFind();

    public override void Execute()
    {
        base.Execute();
        End(TryFind());
    }
}
