namespace Tidewright.Engine.Widgets;

/// <summary>
/// A line with two bends between the facing sides of two widgets, as in a research tree. It covers its parent, which
/// should hold both; put it before them, so that it runs beneath.
/// </summary>
public sealed class LinkLine : Widget
{
    public LinkLine(Widget from, Widget to) => (From, To, Anchor) = (from, to, Widgets.Anchor.Fill);

    public Widget From { get; }
    public Widget To { get; }
    public Color Color { get; set; } = Theme.Edge;
    public float Thickness { get; set; } = 4;

    protected override void Paint(in Brush brush)
    {
        if (!From.IsShown || !To.IsShown)
            return;
        var (from, to) = (AreaOf(From), AreaOf(To));
        var axis = to.X > from.Right || from.X > to.Right ? Vector2.UnitX : Vector2.UnitY;
        var heading = axis * Maths.Sign(Vector2.Dot(to.Center - from.Center, axis));
        var (start, end) = (from.Center + heading * from.Size / 2, to.Center - heading * to.Size / 2);
        var half = (end - start) * axis / 2;
        brush.Line(start, start + half, Thickness, Color);
        brush.Line(start + half, end - half, Thickness, Color);
        brush.Line(end - half, end, Thickness, Color);
    }

    private Rect AreaOf(Widget widget) => Rect.Between(ToLocal(widget.ScreenArea.Min), ToLocal(widget.ScreenArea.Max));
}
