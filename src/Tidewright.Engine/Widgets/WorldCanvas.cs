namespace Tidewright.Engine.Widgets;

/// <summary>
/// A canvas that follows its object through the world, upright and unmirrored. It is a mere point: children are centred
/// on it, and one anchored at the bottom stands on it. Unless its plates are to block, only its controls take the pointer.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>The units beyond the screen's edge at which it is still drawn.</summary>
    private const float Reach = 600;

    /// <summary>How many of the widgets' units make a cell.</summary>
    public float UnitsPerCell { get; set; } = 48;

    /// <summary>Whether it ignores the zoom and is as large as the HUD, as speech and menus should be.</summary>
    public bool KeepsScreenSize { get; set; }

    private protected override Vector2? Place(out Matrix3x2 unitsToPixels)
    {
        unitsToPixels = Matrix3x2.Identity;
        if (Camera.Main is not { } camera || !camera.Shows(SceneObject.Layer))
            return null;
        var scale = KeepsScreenSize ? ScreenCanvas.ScaleFor(match: null) : camera.PixelsPerCell / UnitsPerCell;
        var origin = Vector2.Round(camera.WorldToScreen(Position));
        unitsToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin);
        return Screen.Grow(Reach * scale).Contains(origin) ? Vector2.Zero : null;
    }

    protected override void ArrangeContent(Rect content)
    {
        foreach (var child in Children)
            if (child.Anchor is null)
                child.Arrange(Rect.Around(content.Center, child.Measure(float.PositiveInfinity)));
    }
}
