namespace Tidewright.Engine.Widgets;

public partial class Widget
{
    private (float Offered, Vector2 Size) measured = (float.NaN, default);
    private (float Offered, Vector2 Size) measuredBefore = (float.NaN, default);
    private bool isArranged;

    /// <summary>Its place in the parent as of the last layout, before <see cref="Offset"/>.</summary>
    public Rect Area { get; private set; }

    /// <summary>Its own space, in which it paints and its children lie: the lower left corner is the origin.</summary>
    public Rect Bounds => new(Vector2.Zero, Area.Size);

    /// <summary>The bounds less the padding.</summary>
    public Rect ContentBounds => Padding.Inside(Bounds);

    /// <summary>Without one, it is as wide as its content or as its parent stretches it.</summary>
    public float? FixedWidth
    {
        get;
        set => Relayout(ref field, value);
    }
    public float? FixedHeight
    {
        get;
        set => Relayout(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Relayout(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Its share of the spare room in a row or column.</summary>
    public float GrowShare
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Margins
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>An anchored widget floats over its parent; the others are placed by it, or else fill it.</summary>
    public Anchor? Anchor
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>
    /// Its own point, in shares of its size, that lies on the anchor and about which it scales and turns. Without one it
    /// stays inside the anchor's corner or side and turns about its middle.
    /// </summary>
    public Vector2? Pivot
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Whether anchored children wrap to its width.</summary>
    internal virtual bool ConfinesAnchored => false;

    /// <summary>Whether it can make do with less height than it asks for, because something in it scrolls.</summary>
    internal virtual bool YieldsHeight
    {
        get
        {
            if (FixedHeight is null)
                foreach (var child in Children)
                    if (child.YieldsHeight)
                        return true;
            return false;
        }
    }

    /// <summary>The size that it asks for, margins included, when offered a width (which may be infinite).</summary>
    public Vector2 Measure(float offeredWidth)
    {
        if (IsMeasuredFor(offeredWidth))
            return measured.Size;
        (measured, measuredBefore) = (measuredBefore, measured);
        if (IsMeasuredFor(offeredWidth))
            return measured.Size;
        var width = FixedWidth ?? Math.Max(Math.Min(offeredWidth - Margins.Size.X, MaxSize.X), MinSize.X);
        var size = MeasureContent(Math.Max(width - Padding.Size.X, 0)) + Padding.Size;
        size = Vector2.Max(Vector2.Min(size, MaxSize), MinSize);
        measured = (offeredWidth, new Vector2(FixedWidth ?? size.X, FixedHeight ?? size.Y) + Margins.Size);
        return measured.Size;
    }

    /// <summary>Gives it its place, margins included, in the parent's space. For containers to call.</summary>
    public void Arrange(Rect slot)
    {
        var area = Margins.Inside(slot);
        var isSettled = isArranged && area.Size == Area.Size;
        Area = area;
        if (isSettled)
            return;
        isArranged = true;
        ArrangeContent(ContentBounds);
        foreach (var child in Children)
            if (child.Anchor is { } anchor)
                child.ArrangeAt(anchor, ContentBounds);
    }

    /// <summary>Has it measured and placed anew before the next drawing. Call it when the content's size may have changed.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.measured.Offered = widget.measuredBefore.Offered = float.NaN;
            widget.isArranged = false;
        }
    }

    /// <summary>The width that it takes in a room that would stretch it.</summary>
    internal float StretchedWidth(float room) =>
        FixedWidth + Margins.Size.X ?? Math.Min(room, MaxSize.X + Margins.Size.X);

    /// <inheritdoc cref="StretchedWidth"/>
    internal float StretchedHeight(float room) =>
        FixedHeight + Margins.Size.Y ?? Math.Min(room, MaxSize.Y + Margins.Size.Y);

    /// <summary>The size of what it shows, without padding. The offered width may be infinite.</summary>
    protected virtual Vector2 MeasureContent(float offeredWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Children)
            if (child.Anchor is null)
                size = Vector2.Max(size, child.Measure(offeredWidth));
        return size;
    }

    /// <summary>Places the children that have no anchor. It runs whenever the size or the content has changed.</summary>
    protected virtual void ArrangeContent(Rect content)
    {
        foreach (var child in Children)
            if (child.Anchor is null)
                child.ArrangeAt(Widgets.Anchor.Fill, content);
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    // Offering less changes nothing as long as what it asked for still fits.
    private bool IsMeasuredFor(float width) =>
        width == measured.Offered || width < measured.Offered && width > measured.Size.X - 0.01f;

    private void ArrangeAt(Anchor anchor, Rect parent)
    {
        var span = Rect.Between(parent.Min + anchor.Min * parent.Size, parent.Min + anchor.Max * parent.Size);
        var width = anchor.Min.X == anchor.Max.X ? Measure(OfferFrom(parent)).X : StretchedWidth(span.Width);
        var height = anchor.Min.Y == anchor.Max.Y ? Measure(width).Y : StretchedHeight(span.Height);
        if (height > parent.Height && YieldsHeight)
            height = parent.Height;
        var size = new Vector2(width, height);
        Arrange(new Rect(span.Min + (span.Size - size) * (Pivot ?? (anchor.Min + anchor.Max) / 2), size));
    }

    // A badge on an icon, or a bubble on a point in the world, is not squeezed into what it hangs on.
    private float OfferFrom(Rect parent) => Parent?.ConfinesAnchored == true ? parent.Width : float.PositiveInfinity;
}
