namespace Tidewright.Engine.Behaviours;

/// <summary>Waits, then succeeds.</summary>
public sealed class Delay : TreeNode
{
    private float duration;

    [Content]
    public float Seconds { get; init; } = 1;

    /// <summary>Up to this many seconds more, drawn for each wait, so that a pack does not act as one.</summary>
    [Content]
    public float Spread { get; init; }

    protected override void OnBegin() => duration = Seconds + (Spread > 0 ? Chance.Range(0, Spread) : 0);

    protected override NodeStatus OnUpdate() => Elapsed < duration ? NodeStatus.Running : NodeStatus.Success;
}
