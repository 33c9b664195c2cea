namespace Tidewright.Engine.Behaviours;

public enum NodeStatus
{
    Failure = 1,
    Success = 2,

    /// <summary>Not done yet: the tree comes back to this node in the next frame.</summary>
    Running = 3,
}

/// <summary>One step of a <see cref="BehaviourTree"/>. The game's actions and conditions derive from it.</summary>
public abstract class TreeNode
{
    private bool isRunning;

    protected BehaviourTree Tree { get; private set; } = null!;

    /// <summary>The object whose tree this is.</summary>
    protected SceneObject SceneObject => Tree.SceneObject;

    /// <inheritdoc cref="BehaviourTree.Target"/>
    protected SceneObject? Target
    {
        get => Tree.Target;
        set => Tree.Target = value;
    }

    /// <summary>Game seconds of this run, the present frame included.</summary>
    protected float Elapsed { get; private set; }

    private protected virtual IReadOnlyList<TreeNode> Branches => [];

    internal void Attach(BehaviourTree tree)
    {
        Tree = tree;
        OnWake();
        foreach (var branch in Branches)
            branch.Attach(tree);
    }

    internal NodeStatus Tick()
    {
        if (!isRunning)
        {
            isRunning = true;
            Elapsed = 0;
            OnBegin();
        }
        Elapsed += Time.Delta;
        var status = OnUpdate();
        if (status != NodeStatus.Running)
            Interrupt();
        return status;
    }

    internal void Interrupt()
    {
        if (!isRunning)
            return;
        isRunning = false;
        for (var i = 0; i < Branches.Count; i++)
            Branches[i].Interrupt();
        OnEnd();
    }

    protected static NodeStatus SuccessIf(bool condition) => condition ? NodeStatus.Success : NodeStatus.Failure;

    /// <summary>Runs once, before the tree's first tick: the place to find components.</summary>
    protected virtual void OnWake() { }

    /// <summary>Runs each time the tree reaches the node anew.</summary>
    protected virtual void OnBegin() { }

    protected abstract NodeStatus OnUpdate();

    /// <summary>Runs when the node has succeeded, failed or been cut short.</summary>
    protected virtual void OnEnd() { }
}
