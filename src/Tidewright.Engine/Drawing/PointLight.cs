namespace Tidewright.Engine.Drawing;

/// <summary>A lamp or a fire: it lifts the darkness around its object, up to daylight.</summary>
public sealed class PointLight : Component
{
    public Color color = Color.Hex(0xffd9a0);
    public float intensity = 1;

    /// <summary>Where the light has faded to nothing, in cells.</summary>
    public float radius = 4;

    /// <summary>The share by which a flame's reach wavers.</summary>
    public float flicker;

    [PerRun]
    internal static Roster<PointLight> All { get; } = new();

    internal Rect Bounds
    {
        get
        {
            var phase = Time.Now * 9 + Serial;
            var waver = (float)(Math.Sin(phase) + Math.Sin(phase * 1.7)) / 2;
            return Rect.Around(Position, new Vector2(2 * radius * (1 + flicker * waver)));
        }
    }

    protected override void OnActivated() => All.Add(this);
}
