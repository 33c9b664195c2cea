namespace Tidewright.Game.Progression;

/// <summary>A thunderstorm: rain in place of any other weather, much lightning, and a calm afterwards.</summary>
public sealed class ThunderstormsEventEffect : StormEffect
{
    private static readonly Cell LifeRange = new(100, 200);

    protected override void OnBeforeFirstFrame()
    {
        Announce(Tips.Thunderstorm, LifeRange);
        SetWeather(isRainy: true);
    }

    protected override void OnEnded() => SetWeather(isRainy: false);

    private static void SetWeather(bool isRainy)
    {
        var weather = GameValue.Current.Environment;
        weather.RecoverNormal();
        weather.IsRainy = isRainy;
        weather.AnnounceWeather();
    }
}
