namespace Tidewright.Game.World;

/// <summary>Swings a stream of falling water, such as a tap's, to the angle that its animation gives it.</summary>
public sealed class DropWaterController : Component
{
    /// <summary>Degrees, which the stream's animation sets through a track of its own.</summary>
    public float rot;

    protected override void OnFrame() => SceneObject.LocalRotation = rot;
}
