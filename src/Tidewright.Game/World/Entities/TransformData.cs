namespace Tidewright.Game.World;

/// <summary>An object's place, turn and scale relative to its parent, as saves hold them.</summary>
public sealed class TransformData
{
    [Saved]
    public Vector3 position;

    [Saved]
    public Vector3 rotation;

    [Saved]
    public Vector3 scale = Vector3.One;

    public void CaptureFrom(SceneObject source)
    {
        position = new Vector3(source.LocalPosition, 0);
        rotation = new Vector3(0, 0, source.LocalRotation);
        scale = new Vector3(source.LocalScale, 1);
    }

    public void ApplyTo(SceneObject target)
    {
        target.LocalPosition = position.AsVector2();
        target.LocalRotation = rotation.Z;
        target.LocalScale = scale.AsVector2();
    }
}
