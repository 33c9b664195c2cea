namespace Tidewright.Engine.Behaviours;

/// <summary>Runs its children in turn and fails as soon as one does.</summary>
public sealed class Sequence : Composite
{
    protected override NodeStatus OnUpdate() => TickInTurnWhile(NodeStatus.Success);
}
