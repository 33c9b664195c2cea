namespace Tidewright.Game.World;

/// <summary>Swings a stream of falling water, such as a tap's, to the angle that its animation gives it.</summary>
public sealed class DropWaterController : Component
{
    /// <summary>Degrees, set by the animation of the stream's template.</summary>
    public float rot;

    protected override void OnFrame() => SceneObject.LocalRotation = rot;
}
