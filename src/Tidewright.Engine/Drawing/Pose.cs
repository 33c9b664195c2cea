namespace Tidewright.Engine.Drawing;

/// <summary>What a clip does to a sprite for the moment. It changes the look alone, never the object's transform.</summary>
public record struct Pose(Picture? Picture, Vector2 Offset, Vector2 Scale, float Turn, Color Tint)
{
    public static Pose Rest => new(null, Vector2.Zero, Vector2.One, 0, Color.White);

    /// <summary>Scales and turns about a point, then shifts.</summary>
    public readonly Matrix3x2 About(Vector2 anchor) =>
        Matrix3x2.CreateScale(Scale, anchor)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), anchor)
        * Matrix3x2.CreateTranslation(Offset);
}
