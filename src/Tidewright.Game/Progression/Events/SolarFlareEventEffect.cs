namespace Tidewright.Game.Progression;

/// <summary>A flare of the sun that silences every powered machine while it lasts.</summary>
public sealed partial class SolarFlareEventEffect
{
    [PerWorld]
    public static bool isOn;
}
