namespace Tidewright.Game.Creatures;

/// <summary>One frame's step toward the tree's target. A body that is not kinematic keeps the velocity.</summary>
public sealed class FollowPerson : EnemyAction
{
    public float speed = 1;

    private Body? body;

    protected override void OnWake() => body = SceneObject.Get<Body>();

    protected override NodeStatus OnUpdate()
    {
        if (Target is not { } target)
            return NodeStatus.Failure;
        var direction = SceneObject.Position.DirectionTo(target.Position);
        if (body is { IsKinematic: false })
            body.Velocity = direction * speed;
        else
            SceneObject.Position += direction * speed * Time.Delta;
        Tree.Face(direction);
        return base.OnUpdate();
    }
}
