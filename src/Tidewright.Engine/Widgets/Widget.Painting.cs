namespace Tidewright.Engine.Widgets;

public partial class Widget
{
    // Shadows and text effects reach a little beyond the bounds.
    private const float CullingMargin = 32;

    private PlateMemo? backgroundMemo;

    /// <summary>The plate behind it. On the screen, a widget that has one keeps the pointer from what lies below.</summary>
    public Plate? Background { get; set; }

    /// <summary>How much shows of it and its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Shifts it from its place. Like scale and turn, it costs no layout and moves no neighbour.</summary>
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Turn { get; set; }

    /// <summary>Whether what it and its children paint is cut at its bounds.</summary>
    public bool Clips { get; set; }

    /// <summary>Carries its own space to screen pixels.</summary>
    public Matrix3x2 ToScreen => Parent is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>The pixels that it covers.</summary>
    public Rect ScreenArea => Brush.Enclose(Bounds, ToScreen);

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(Area.Min + Offset);
            if (Turn == 0 && Scale == Vector2.One)
                return shift;
            var pivot = (Pivot ?? new Vector2(0.5f)) * Area.Size;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
                * shift;
        }
    }

    /// <summary>A screen point in its own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Shifts it so that its pivot, or else its middle, lies on a screen point.</summary>
    public void MoveTo(Vector2 screenPoint) =>
        Offset = (Parent?.ToLocal(screenPoint) ?? screenPoint) - Area.Min - (Pivot ?? new Vector2(0.5f)) * Area.Size;

    internal void PaintTree(in Brush outer)
    {
        var opacity = outer.Opacity * Opacity * (IsInteractable ? 1 : Theme.DisabledOpacity);
        if (opacity <= 0)
            return;
        var brush = new Brush(outer.List, ToParent * outer.ToPixels, opacity);
        var pixels = Brush.Enclose(Bounds, brush.ToPixels);
        var outerClip = brush.List.Clip;
        var isInSight = (outerClip ?? Canvas.Screen).Overlaps(pixels.Grow(CullingMargin));
        if (Clips && !isInSight)
            return;
        if (isInSight && Background is { } plate)
            (backgroundMemo ??= new()).Paint(brush, Bounds, plate);
        // The extra pixel spares the edges of children that were rounded outward.
        if (Clips)
            brush.List.Clip = (outerClip ?? Canvas.Screen).Intersect(pixels.Grow(1));
        if (isInSight)
            Paint(brush);
        foreach (var child in Children)
            child.PaintTree(brush);
        brush.List.Clip = outerClip;
    }

    /// <summary>Paints within <see cref="Bounds"/>, over the background and under the children.</summary>
    protected virtual void Paint(in Brush brush) { }
}
