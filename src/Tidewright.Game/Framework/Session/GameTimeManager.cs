namespace Tidewright.Game.Framework;

/// <summary>The world's clock. It keeps its values in <see cref="GameValue"/> and announces days, slots, dawn and dusk.</summary>
public sealed partial class GameTimeManager : SceneService<GameTimeManager>
{
    private GameValue gameValue = null!;
    private double exactGameTime;
    private int oldPeriod;
    private int oldTimeIndex;
    private bool oldIsDay;

    public event Action? FrameUpdateAction;

    /// <summary>A new day has begun.</summary>
    public event Action? PeriodUpdateAction;

    /// <summary>A new slot has begun.</summary>
    public event Action? TimeIndexUpdateAction;

    /// <summary>Day (true) or night has come.</summary>
    public event Action<bool>? DayChangeAction;

    protected override void OnBeforeFirstFrame()
    {
        gameValue = GameValue.Current;
        FrameUpdateAction += UpdateTime;
        oldPeriod = (int)gameValue.currentPeriod;
        oldTimeIndex = gameValue.currentTimeIndex;
        oldIsDay = gameValue.currentIsDay;
        StartWeather();
    }

    protected override void OnFrame() => FrameUpdateAction?.Invoke();

    private void UpdateTime()
    {
        Advance();
        if (gameValue.currentIsDay != oldIsDay)
        {
            oldIsDay = gameValue.currentIsDay;
            DayChangeAction?.Invoke(oldIsDay);
        }
        if ((int)gameValue.currentPeriod > oldPeriod)
        {
            oldPeriod = (int)gameValue.currentPeriod;
            PeriodUpdateAction?.Invoke();
        }
        if (gameValue.currentTimeIndex != oldTimeIndex)
        {
            oldTimeIndex = gameValue.currentTimeIndex;
            TimeIndexUpdateAction?.Invoke();
        }
    }

    private void Advance()
    {
        // A float swallows part of each frame late in a run, so time is summed apart, unless someone has set the clock.
        if ((float)exactGameTime != gameValue.currentGameTime)
            exactGameTime = gameValue.currentGameTime;
        exactGameTime += Time.Delta;

        var time = gameValue.currentGameTime = (float)exactGameTime;
        var period = gameValue.currentPeriod = time / GameValue.PeriodRate;
        gameValue.currentTimeIndex = (int)(period % 1 * GameValue.PartNumber);
        gameValue.currentIsDay = time % GameValue.PeriodRate < gameValue.currentDayTime;
        gameValue.isFullMoon = (int)period % GameValue.monthNumber == GameValue.monthNumber / 2;
    }
}
