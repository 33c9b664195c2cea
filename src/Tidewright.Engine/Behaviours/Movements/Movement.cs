namespace Tidewright.Engine.Behaviours;

/// <summary>
/// A leaf that moves the creature: through its body, or by its position when it has none or a kinematic one. The
/// creature stops when the leaf ends.
/// </summary>
public abstract class Movement : TreeNode
{
    private Body? body;

    [Content]
    public float Speed { get; init; } = 1;

    /// <summary>The leaf succeeds after this long at the latest; 0 for no limit.</summary>
    [Content]
    public float Seconds { get; init; }

    /// <summary>Whether the object is mirrored while it heads left.</summary>
    [Content]
    public bool Faces { get; init; } = true;

    protected override void OnWake() => body = SceneObject.Get<Body>();

    protected sealed override NodeStatus OnUpdate() => Seconds > 0 && Elapsed > Seconds ? NodeStatus.Success : Steer();

    protected override void OnEnd() => body?.Velocity = Vector2.Zero;

    /// <summary>Ends the leaf, or returns what <see cref="Head"/> does.</summary>
    protected abstract NodeStatus Steer();

    /// <summary>Moves along a direction for this frame.</summary>
    protected NodeStatus Head(Vector2 direction)
    {
        var velocity = direction.Normalized * Speed;
        if (body is { IsKinematic: false, IsLive: true })
            body.Velocity = velocity;
        else
            SceneObject.Position += velocity * Time.Delta;
        if (Faces && velocity.X != 0)
            SceneObject.LocalScale = SceneObject.LocalScale with
            {
                X = MathF.CopySign(SceneObject.LocalScale.X, velocity.X),
            };
        return NodeStatus.Running;
    }
}
