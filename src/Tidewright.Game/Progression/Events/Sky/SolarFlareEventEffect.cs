namespace Tidewright.Game.Progression;

/// <summary>A flare of the sun that silences every powered machine while it lasts.</summary>
public sealed class SolarFlareEventEffect : WeatherEffect
{
    [PerWorld]
    public static bool isOn;

    private static readonly Cell LifeRange = new(240, 720);

    protected override void OnBeforeFirstFrame()
    {
        isOn = true;
        Announce(Tips.SolarFlare, LifeRange);
    }

    protected override void OnEnded() => isOn = false;
}
