namespace Tidewright.Engine.Widgets;

/// <summary>A handle in a groove. Its value runs from 0 at the left or the bottom to 1 at the right or the top.</summary>
public sealed class ScrollBar : Widget
{
    internal const float Thickness = 12;
    private const float ShortestHandle = 36;

    private readonly int axis;
    private float current;
    private float grip;

    public ScrollBar(bool isVertical) => (axis, current) = isVertical ? (1, 1) : (0, 0);

    public event Action<float>? Changed;

    /// <summary>Setting it to another value notifies.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            LastSetFrame = Time.FrameCount;
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The part of the groove that the handle covers.</summary>
    public float HandleShare { get; set; } = 0.2f;

    /// <summary>When <see cref="Value"/> was last set, if ever.</summary>
    internal int? LastSetFrame { get; set; }

    protected internal override bool TakesDrags => true;

    private float Length => Bounds.Size[axis];
    private float HandleLength => Math.Min(Math.Max(Length * HandleShare, ShortestHandle), Length);
    private float HandleStart => (Length - HandleLength) * current;

    public void SetSilently(float value) => current = float.IsNaN(value) ? current : Maths.Clamp01(value);

    protected override Vector2 MeasureContent(float offeredWidth) => new Vector2(Thickness).WithElement(axis, 120);

    protected override void OnPress(Vector2 point)
    {
        grip = point[axis] - HandleStart;
        if (grip < 0 || grip > HandleLength)
            grip = HandleLength / 2;
        OnDrag(point);
    }

    protected override void OnDrag(Vector2 point)
    {
        if (Length > HandleLength)
            Value = (point[axis] - grip) / (Length - HandleLength);
    }

    protected override void Paint(in Brush brush)
    {
        var handle = new Rect(Vector2.Zero.WithElement(axis, HandleStart), Bounds.Size.WithElement(axis, HandleLength));
        var color = Color.Lerp(
            Theme.Edge,
            Theme.DimText,
            IsPressed ? 1
                : IsHovered ? 0.5f
                : 0.1f
        );
        brush.Plate(Bounds, new Plate(Theme.Well, Corner: Plate.Round));
        brush.Plate(handle.Grow(-1), new Plate(color, Corner: Plate.Round));
    }
}
