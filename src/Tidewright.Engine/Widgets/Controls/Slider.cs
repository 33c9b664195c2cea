/*
 * Converts between a number in a range and a place along the track, in both directions. Presses
 * and drags become a Value, and Paint maps the value back to the knob's place. Changes made
 * through Value or SetRange all end in SetSilently, which holds them to the range.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>A knob on a track, with which the player picks a number. To merely show one, see <see cref="Bar"/>.</summary>
public sealed class Slider : Widget
{
    private const float KnobRadius = 13;
    private const float TrackHeight = 10;

    private float current;

    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public bool WholeNumbers { get; set; }
    public Color Color { get; set; } = Theme.Water;

    /// <summary>Held to the range. Setting it to another value notifies.</summary>
    public float Value
    {
        get => current;
        set
        {
            // Compared after rounding and clamping, so dragging on past an end does not notify
            // again.
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// Inset by the knob's radius, so that the knob stays within the content at both ends: 200 wide
    /// leaves 174 of travel.
    /// </summary>
    private Rect Travel => new Edges(KnobRadius, 0, KnobRadius, 0).Inside(ContentBounds);

    /// <summary>
    /// NaN is caught first because Math.Clamp would let it through. Clamping comes after rounding,
    /// which could otherwise leave a range with fractional ends.
    /// </summary>
    public void SetSilently(float value) =>
        current = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    /// <summary>Changes the range, and notifies if that moves the value.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        // Setting the value again fits it to the new range: 8 becomes 5 in a range of 0 to 5, and
        // Changed reports it.
        Value = current;
    }

    protected override Vector2 MeasureContent(float offeredWidth) => new(Math.Min(240, offeredWidth), 36);

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, Maths.ShareBetween(Travel.X, Travel.Right, point.X));

    protected override void Paint(in Brush brush)
    {
        var track = Rect.Around(Travel.Center, new Vector2(ContentBounds.Width, TrackHeight));
        var knob = new Vector2(
            Maths.Lerp(Travel.X, Travel.Right, Maths.ShareBetween(Min, Max, current)),
            track.Center.Y
        );
        brush.Plate(track, new Plate(Theme.Well, Corner: Plate.Round));
        // The fill ends at the knob's centre, so the knob hides its end.
        brush.Plate(track with { Width = knob.X - track.X }, new Plate(Color, Corner: Plate.Round));
        if (IsPressed || IsHovered && IsUsable)
            brush.Disc(knob, KnobRadius + (IsPressed ? 7 : 5), Color.Faded(0.3f));
        brush.Plate(Rect.Around(knob, new Vector2(KnobRadius * 2)), new Plate(Theme.Text, Theme.Ground, Plate.Round));
    }
}
