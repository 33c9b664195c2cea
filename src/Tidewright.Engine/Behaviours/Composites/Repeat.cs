namespace Tidewright.Engine.Behaviours;

/// <summary>Runs its children as a sequence again and again, at most once a frame, until one of them fails.</summary>
public sealed class Repeat : Composite
{
    private int rounds;

    /// <summary>The rounds after which it succeeds; 0 for no limit.</summary>
    [Content]
    public int Times { get; init; }

    protected override void OnBegin()
    {
        base.OnBegin();
        rounds = 0;
    }

    protected override NodeStatus OnUpdate()
    {
        var status = TickInTurnWhile(NodeStatus.Success);
        return status == NodeStatus.Success && ++rounds != Times ? NodeStatus.Running : status;
    }
}
