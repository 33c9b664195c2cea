namespace Tidewright.Engine.Drawing;

/// <summary>What a clip does to a sprite for the moment. It changes the look alone, never the object's transform.</summary>
public record struct Pose(Picture? Picture, Vector2 Offset, Vector2 Scale, float Turn, Color Tint)
{
    public static Pose Rest => new(null, Vector2.Zero, Vector2.One, 0, Color.White);

    /// <summary>Whether it equals <see cref="Rest"/>, at a fraction of the cost of comparing the two.</summary>
    public readonly bool IsRest =>
        Picture is null && Offset == Vector2.Zero && Scale == Vector2.One && Turn == 0 && Tint == Color.White;

    /// <summary>Blends all but the picture, which is that of <paramref name="to"/>.</summary>
    public static Pose Lerp(in Pose from, in Pose to, float share) =>
        new(
            to.Picture,
            Maths.Lerp(from.Offset, to.Offset, share),
            Maths.Lerp(from.Scale, to.Scale, share),
            to.Turn + MathF.IEEERemainder(from.Turn - to.Turn, 360) * (1 - Maths.Clamp01(share)),
            Color.Lerp(from.Tint, to.Tint, share)
        );

    /// <summary>Scales and turns about a point, then shifts.</summary>
    public readonly Matrix3x2 About(Vector2 anchor) =>
        Matrix3x2.CreateScale(Scale, anchor)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), anchor)
        * Matrix3x2.CreateTranslation(Offset);
}
