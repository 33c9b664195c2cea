namespace Tidewright.Engine.Behaviours;

/// <summary>Succeeds when its children, run as a sequence, fail, and the other way round.</summary>
public sealed class Invert : Composite
{
    protected override NodeStatus OnUpdate() =>
        TickInTurnWhile(NodeStatus.Success) switch
        {
            NodeStatus.Running => NodeStatus.Running,
            var status => SuccessIf(status == NodeStatus.Failure),
        };
}
