namespace Tidewright.Engine.Drawing;

/// <summary>The light that falls on everything. Without a live one the world is in full daylight.</summary>
public sealed class GlobalLight : Component
{
    public Color color = Color.White;

    /// <summary>The amount of light, up to 1. As to the eye, a quarter of it looks half as bright.</summary>
    public float intensity = 1;

    [PerRun]
    private static readonly Roster<GlobalLight> All = new();

    internal static Color Ambient
    {
        get
        {
            foreach (var light in All)
                return Color.Lerp(Color.Black, light.color with { A = 1 }, MathF.Sqrt(Math.Max(light.intensity, 0)));
            return Color.White;
        }
    }

    protected override void OnActivated() => All.Add(this);
}
