namespace Tidewright.Engine.Behaviours;

/// <summary>Tries its children in turn and succeeds as soon as one does.</summary>
public sealed class Selector : Composite
{
    protected override NodeStatus OnUpdate() => TickInTurnWhile(NodeStatus.Failure);
}
