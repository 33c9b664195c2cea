namespace Tidewright.Engine.Widgets;

/// <summary>
/// A window on a column that may be larger than it, moved by the wheel, by dragging and by its bars. It asks for its
/// content's size and makes do with what it gets, so a window around it never outgrows the screen.
/// </summary>
public sealed class ScrollView : Widget
{
    /// <summary>The room that a bar takes beside the view.</summary>
    public const float Gutter = ScrollBar.Thickness + 8;
    private const float UnitsPerNotch = 72;

    private readonly Viewport viewport;
    private Vector2 range;
    private Vector2 lastDragPoint;

    internal ScrollView()
    {
        viewport = Adopt(this, new Viewport { Clips = true });
        Content = Adopt(viewport, new Column());
        HorizontalBar = Adopt(this, new ScrollBar(isVertical: false));
        VerticalBar = Adopt(this, new ScrollBar(isVertical: true));
        BindEveryFrame(Shift);
    }

    /// <summary>What scrolls; appended children go here.</summary>
    public Column Content { get; }
    public ScrollBar HorizontalBar { get; }
    public ScrollBar VerticalBar { get; }
    public bool ScrollsAcross
    {
        get;
        set => Relayout(ref field, value);
    }
    public bool ScrollsDown
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    /// <summary>The pixels through which the content shows.</summary>
    public Rect ViewArea => viewport.ScreenArea;

    /// <summary>The values of the two bars; it starts at (0, 1), the upper left. It may be set before the first layout.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalBar.Value, VerticalBar.Value);
        set => (HorizontalBar.Value, VerticalBar.Value) = (value.X, value.Y);
    }

    internal override Widget Holder => Content;
    internal override bool YieldsHeight => FixedHeight is null && ScrollsDown;
    protected internal override bool TakesDrags => range != Vector2.Zero;

    /// <summary>How far the content has been moved left and up.</summary>
    private Vector2 Scrolled => new Vector2(HorizontalBar.Value, 1 - VerticalBar.Value) * range;

    /// <summary>Scrolls just far enough to show a widget of its content.</summary>
    public void Reveal(Widget widget)
    {
        var area = Rect.Between(viewport.ToLocal(widget.ScreenArea.Min), viewport.ToLocal(widget.ScreenArea.Max));
        var move = Vector2.Min(viewport.Bounds.Max - area.Max, Vector2.Zero) - Vector2.Min(area.Min, Vector2.Zero);
        ScrollTo(Scrolled + new Vector2(-move.X, move.Y));
    }

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var gutters = new Vector2(ScrollsDown ? Gutter : 0, ScrollsAcross ? Gutter : 0);
        var size = MeasureScrolled(Math.Max(offeredWidth - gutters.X, 0)) + gutters;
        return size with { X = Math.Min(size.X, offeredWidth) };
    }

    protected override void ArrangeContent(Rect content)
    {
        var hasHorizontal = ScrollsAcross && MeasureScrolled(content.Width).X > content.Width + 0.5f;
        var view = new Edges(Bottom: hasHorizontal ? Gutter : 0).Inside(content);
        var hasVertical = ScrollsDown && MeasureScrolled(view.Width).Y > view.Height + 0.5f;
        view = new Edges(Right: hasVertical ? Gutter : 0).Inside(view);
        var wanted = Vector2.Max(MeasureScrolled(view.Width), view.Size);
        viewport.ContentSize = new(ScrollsAcross ? wanted.X : view.Width, hasVertical ? wanted.Y : view.Height);
        viewport.Arrange(view);

        HorizontalBar.Arrange(content with { Width = view.Width, Height = ScrollBar.Thickness });
        VerticalBar.Arrange(view with { X = content.Right - ScrollBar.Thickness, Width = ScrollBar.Thickness });
        (HorizontalBar.Opacity, VerticalBar.Opacity) = (hasHorizontal ? 1 : 0, hasVertical ? 1 : 0);
        var shares = view.Size / Vector2.Max(viewport.ContentSize, Vector2.One);
        (HorizontalBar.HandleShare, VerticalBar.HandleShare) = (shares.X, shares.Y);
        ChangeRange(viewport.ContentSize - view.Size);
    }

    protected override void OnPress(Vector2 point) => lastDragPoint = point;

    protected override void OnDrag(Vector2 point)
    {
        ScrollTo(Scrolled + (point - lastDragPoint) * new Vector2(-1, 1));
        lastDragPoint = point;
    }

    protected override bool OnWheel(float notches)
    {
        var axis = range.Y > 0 && !Keyboard.IsShiftHeld ? Vector2.UnitY : Vector2.UnitX;
        ScrollTo(Scrolled - axis * notches * UnitsPerNotch);
        return range != Vector2.Zero;
    }

    private Vector2 MeasureScrolled(float width) => Content.Measure(ScrollsAcross ? float.PositiveInfinity : width);

    // What is in view stays put when the content changes, unless a position was asked for along with the change.
    private void ChangeRange(Vector2 newRange)
    {
        var kept = Scrolled / Vector2.Max(newRange, Vector2.One);
        if (range.X > 0 && !WasJustSet(HorizontalBar))
            HorizontalBar.SetSilently(kept.X);
        if (range.Y > 0 && !WasJustSet(VerticalBar))
            VerticalBar.SetSilently(newRange.Y > 0 ? 1 - kept.Y : 1);
        range = newRange;
        Shift();

        static bool WasJustSet(ScrollBar bar) => Time.FrameCount - bar.LastSetFrame <= 1;
    }

    private void ScrollTo(Vector2 scrolled)
    {
        if (range.X > 0)
            HorizontalBar.Value = scrolled.X / range.X;
        if (range.Y > 0)
            VerticalBar.Value = 1 - scrolled.Y / range.Y;
        HorizontalBar.LastSetFrame = VerticalBar.LastSetFrame = null;
        Shift();
    }

    private void Shift() => Content.Offset = Scrolled * new Vector2(-1, 1);

    private sealed class Viewport : Widget
    {
        public Vector2 ContentSize { get; set; }

        protected override void ArrangeContent(Rect content)
        {
            foreach (var child in Children)
                child.Arrange(new Rect(new Vector2(0, content.Top - ContentSize.Y), ContentSize));
        }
    }
}
