namespace Tidewright.Engine.Behaviours;

/// <summary>Runs its children side by side until one of them ends, and ends as that one did.</summary>
public sealed class Together : Composite
{
    protected override NodeStatus OnUpdate()
    {
        foreach (var child in Children)
            if (child.Tick() is var status and not NodeStatus.Running)
                return status;
        return NodeStatus.Running;
    }
}
