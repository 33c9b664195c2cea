/*
 * Overrides the world's time of day for a polar day or night, then puts the old time back. The
 * first frame must save that time before overwriting it, because the ending restores the saved
 * value.
 */
namespace Tidewright.Game.Progression;

/// <summary>One day that is all light or all dark.</summary>
public sealed class PolarDayNightEventEffect : WeatherEffect
{
    private const float DayChance = 0.5f;

    private float oldDayTime;

    protected override void OnBeforeFirstFrame()
    {
        oldDayTime = GameValue.Current.currentDayTime;
        SceneObject.Destroy(GameValue.PeriodRate);
        var isDay = Chance.Roll(DayChance);
        GameValue.Current.currentDayTime = isDay ? GameValue.PeriodRate : 0;
        ShowTip(isDay ? Tips.PolarDay : Tips.PolarNight, GameValue.PeriodRate);
    }

    protected override void OnEnded() => GameValue.Current.currentDayTime = oldDayTime;
}
