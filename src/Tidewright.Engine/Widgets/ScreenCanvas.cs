namespace Tidewright.Engine.Widgets;

/// <summary>A canvas that covers the screen and scales with it from a reference of 1920 by 1080.</summary>
public sealed class ScreenCanvas : Canvas
{
    public static readonly Vector2 Reference = new(1920, 1080);

    public ScreenCanvas() => PlatesBlock = true;

    /// <summary>
    /// Scales with the screen's width (0), its height (1) or between the two. Without a value the whole reference always
    /// fits on the screen.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float PixelScale => ScaleFor(Match);

    internal override bool ConfinesAnchored => true;

    internal static float ScaleFor(float? match)
    {
        var ratio = Vector2.Max(Screen.Size, Vector2.One) / Reference;
        return match is { } share ? ratio.X * MathF.Pow(ratio.Y / ratio.X, share) : Math.Min(ratio.X, ratio.Y);
    }

    private protected override Vector2? Place(out Matrix3x2 unitsToPixels)
    {
        unitsToPixels = Matrix3x2.CreateScale(PixelScale);
        return Screen.Size / PixelScale;
    }
}
