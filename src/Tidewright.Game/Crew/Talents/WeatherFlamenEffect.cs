namespace Tidewright.Game.Crew;

/// <summary>Its carrier's rites call down lightning and turn the weather.</summary>
public sealed class WeatherFlamenEffect : TalentTimerEffect
{
    private const int Strikes = 4;
    private const float StrikeRange = 5;

    // The omens below which the rite brings each weather; above the last it brings snow.
    private const float FallBelow = 0.4f;
    private const float WindBelow = 0.6f;
    private const float RainBelow = 0.8f;

    protected override void OnLoopAction(BuffItem buff)
    {
        EnvironmentManager.Instance.FallLightning(buff.Carrier.SceneObject, Strikes, StrikeRange);
        var (weather, omen) = (GameValue.Current.Environment, Chance.Range(0f, 1f));
        if (omen < FallBelow)
        {
            weather.IsFallLeaf = Chance.Roll(0.5f);
            weather.IsFallFlower = !weather.IsFallLeaf;
        }
        if (omen < WindBelow)
            (weather.IsWind, weather.WindDirection) = (true, new Vector2(Maths.Sign(Chance.Range(-1f, 1f)), 0));
        else if (omen < RainBelow)
            weather.IsRainy = true;
        else
            weather.IsSnow = true;
        weather.AnnounceWeather();
        OnLog(buff);
    }
}
