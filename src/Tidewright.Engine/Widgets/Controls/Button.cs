namespace Tidewright.Engine.Widgets;

/// <summary>A control that reports <see cref="Widget.Clicked"/>.</summary>
public sealed class Button : Pressable
{
    /// <summary>What is left of the padding of a button that was made too small for its content.</summary>
    private const float LeastPadding = 2;

    private readonly PlateMemo face = new();

    /// <summary>Shows it as the current one among its like: the open tab, the active mode, the selected row.</summary>
    public bool IsChosen { get; set; }

    protected override Vector2 MeasureContent(float offeredWidth) =>
        base.MeasureContent(Math.Max(offeredWidth, FixedWidth - 2 * LeastPadding ?? 0));

    protected override void ArrangeContent(Rect content)
    {
        var needed = Vector2.Min(MeasureContent(content.Width), Bounds.Grow(-LeastPadding).Size);
        var isCramped = needed.X > content.Width + 0.01f || needed.Y > content.Height + 0.01f;
        base.ArrangeContent(isCramped ? Rect.Around(Bounds.Center, Vector2.Max(needed, content.Size)) : content);
    }

    protected override void Paint(in Brush brush) => face.Paint(brush, Bounds, Face(IsChosen));
}
