namespace Tidewright.Game.World;

/// <summary>Keeps a sign at its place beside an entity, upright and unmirrored however that is turned or faces.</summary>
public sealed class EntityCanvas : Component
{
    private Vector2 offset;
    private (float Rotation, float Facing) followed = (0, 1);

    protected override void OnCreate() => offset = LocalPosition;

    protected override void OnFrame()
    {
        var host = SceneObject.Parent!;
        var pose = (host.Rotation, Facing: host.LocalScale.X < 0 ? -1f : 1f);
        if (pose == followed)
            return;
        followed = pose;
        SceneObject.LocalScale = new Vector2(pose.Facing, 1);
        (Position, SceneObject.Rotation) = (host.Position + offset, 0);
    }
}
