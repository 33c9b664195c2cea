namespace Tidewright.Game.World;

/// <summary>
/// Keeps an entity's sign readable: turned back upright once when it is made beside a turned entity, and unmirrored
/// whenever the entity faces the other way. Each is switched on in the template.
/// </summary>
public sealed class EntityCanvas : Component
{
    /// <summary>The nearest entity above the sign.</summary>
    public Entity? entity;

    public bool isLocalRotation;
    public bool isLocalScale;

    /// <summary>Another object of the sign that is kept unmirrored in the same way.</summary>
    public SceneObject? panle;

    protected override void OnCreate()
    {
        entity ??= SceneObject.Parent?.GetInParents<Entity>();
        if (!isLocalRotation || entity is null)
            return;
        var (pivot, turn) = (entity.Position, -entity.SceneObject.LocalRotation);
        Position = pivot + (Position - pivot).Rotated(turn);
        SceneObject.LocalRotation += turn;
    }

    protected override void OnFrame()
    {
        if (!isLocalScale || entity is null)
            return;
        var facing = entity.SceneObject.LocalScale.X;
        FaceAs(SceneObject, facing);
        if (panle.Exists())
            FaceAs(panle, facing);
    }

    private static void FaceAs(SceneObject sign, float facing)
    {
        var scale = sign.LocalScale;
        if (facing < 0 != scale.X < 0)
            sign.LocalScale = scale with { X = -scale.X };
    }
}
