namespace Tidewright.Engine.Behaviours;

/// <summary>A node that is made of others.</summary>
public abstract class Composite : TreeNode
{
    private int current;

    [Content]
    public List<TreeNode> Children { get; init; } = [];

    private protected override IReadOnlyList<TreeNode> Branches => Children;

    protected override void OnBegin() => current = 0;

    /// <summary>Goes on from the child that was running, for as long as the children end with the given status.</summary>
    private protected NodeStatus TickInTurnWhile(NodeStatus expected)
    {
        for (; current < Children.Count; current++)
            if (Children[current].Tick() is var status && status != expected)
                return status;
        current = 0;
        return expected;
    }
}
