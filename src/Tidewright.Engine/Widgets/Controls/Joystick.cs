/*
 * Turns the offset of a touch from the centre into Direction, which keeps its value between drags
 * and returns to zero on release. Paint places the knob from the same Direction.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>A stick to steer by on a touch screen. It springs back when let go.</summary>
public sealed class Joystick : Widget
{
    private const float KnobShare = 0.4f;

    /// <summary>Where it is pushed, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    protected internal override bool TakesDrags => true;

    private float Radius => Math.Min(Bounds.Width, Bounds.Height) / 2;
    /// <summary>
    /// The knob's centre stops where its rim meets the base: at the default 220 the radius is 110,
    /// the knob's 44 and the travel 66.
    /// </summary>
    private float Travel => Radius * (1 - KnobShare);

    protected override Vector2 MeasureContent(float offeredWidth) => new(220);

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point)
    {
        var push = (point - Bounds.Center) / Travel;
        // Shortens only pushes beyond the rim, so 33 units to the right gives 0.5 and 100 gives 1.
        Direction = push.LengthSquared() > 1 ? push.Normalized : push;
    }

    protected override void OnRelease() => Direction = Vector2.Zero;

    protected override void Paint(in Brush brush)
    {
        var knob = Rect.Around(Bounds.Center + Direction * Travel, new Vector2(Radius * KnobShare * 2));
        brush.Plate(
            Rect.Around(Bounds.Center, new(Radius * 2)),
            new Plate(Theme.Well.Faded(0.6f), Theme.Edge, Plate.Round)
        );
        brush.Plate(knob, new Plate(IsPressed ? Theme.Water : Theme.Chosen, Theme.DimText, Plate.Round, Shadow: 6));
    }
}
