namespace Tidewright.Engine.Behaviours;

/// <summary>
/// A creature's mind, written in its template. The root is ticked once a frame while game time runs, and starts over
/// in the frame after it ends.
/// </summary>
/// <example><code>
/// BehaviourTree:
///   Root:
///     class: Sequence
///     Children:
///       - { class: LookTarget }
///       - { class: Seek, Speed: 2, Distance: 8 }
///       - { class: AttackAction }
///       - { class: Orbit, Speed: 1, Radius: 8, Seconds: 4 }
/// </code></example>
public sealed class BehaviourTree : Component
{
    private SceneObject? target;

    [Content]
    public TreeNode? Root { get; init; }

    /// <summary>Whom all its nodes are about. It reads as null once that object is destroyed.</summary>
    public SceneObject? Target
    {
        get => target.OrNull();
        set => target = value;
    }

    protected override void OnBeforeFirstFrame() => Root?.Attach(this);

    protected override void OnFrame()
    {
        if (Time.Delta > 0)
            Root?.Tick();
    }

    protected override void OnDeactivated() => Root?.Interrupt();
}
