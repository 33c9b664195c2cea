namespace Tidewright.Game.Framework;

// The roll of the weather. A roll only adds its own weather to what there is, until a calm one clears the sky.
public sealed partial class GameTimeManager
{
    private const float CalmDays = 3;
    private const float FirstRainDay = 5;
    private const float FirstSnowDay = 20;

    private GameEnvironment Weather => gameValue.Environment;

    private static Wait Days(Vector2 range) => Wait.Seconds(Chance.Between(range) * GameValue.PeriodRate);

    private void StartWeather()
    {
        StartRoutine(WeatherReplace());
        StartRoutine(BeforeGetRainy());
        StartRoutine(BeforeGetSnow());
    }

    private Routine WeatherReplace()
    {
        while (true)
        {
            var duration = RollWeather(Weather.SeasonProperty);
            Weather.AnnounceWeather();
            yield return Days(duration);
        }
    }

    /// <returns>The least and the most days until the next roll.</returns>
    private Vector2 RollWeather(SeasonProperty season)
    {
        var roll = gameValue.currentPeriod < CalmDays ? float.PositiveInfinity : Chance.Value;
        if (roll < season.serenityRate)
        {
            Weather.IsFallLeaf = Chance.Roll(0.5f);
            Weather.IsFallFlower = !Weather.IsFallLeaf;
            return season.serenityTimeRange;
        }
        if (roll < season.rainyRate * GameValue.worldRainRate)
        {
            Weather.IsRainy = true;
            return season.rainyTimeRange;
        }
        if (roll < season.windRate)
        {
            Weather.IsWind = true;
            Weather.WindDirection = new Vector2(Maths.Sign(Chance.Range(-1f, 1f)), 0);
            return season.windTimeRange;
        }
        if (roll < season.snowRate)
        {
            Weather.IsSnow = true;
            return season.snowTimeRange;
        }
        Weather.RecoverNormal();
        return season.calmTimeRange;
    }

    private Routine BeforeGetRainy() => ForceWeather(FirstRainDay, () => Weather.IsRainy = true);

    private Routine BeforeGetSnow() => ForceWeather(FirstSnowDay, () => Weather.IsSnow = true);

    // Whatever the season, a young world meets each weather once, at some time of a fixed day.
    private Routine ForceWeather(float day, Action begin)
    {
        var daysAhead = day - gameValue.currentPeriod;
        if (daysAhead < 0)
            yield break;
        yield return Days(new Vector2(daysAhead, daysAhead + 1));
        begin();
        Weather.AnnounceWeather();
    }
}
