/*
 * Eases the world's temperature and day length toward the season's targets each frame, and counts
 * down to the next season and the next period of energy or sparks. A SeasonUpdate event leads to
 * SeasonReplace, which applies the season to the day length, tint, boss event and timers. The
 * timers' values live in GameValue.Current, not here, so they belong to the world. Until
 * StartCreateSeason is called, the season timer stands still and SeasonReplace sets only day
 * length and temperature.
 */
namespace Tidewright.Game.Progression;

/// <summary>Turns the seasons, with their temperature, length of day and periods of energy or sparks, and shows the weather.</summary>
public sealed partial class WeatherManager : SceneService<WeatherManager>
{
    private const float NightChill = 10;
    private const int MostExtraDays = 2;

    private static readonly Vector2 DaysBetweenPeriods = new(2, 4);

    /// <summary>The tint of each season over the view.</summary>
    public List<SceneObject> seasonColors = [];

    /// <summary>Degrees a second.</summary>
    public float tempSpeed = 0.2f;

    /// <summary>Seconds of daylight gained or lost each second.</summary>
    public float daySpeed = 1;

    /// <summary>
    /// False until StartCreateSeason; it gates both the season countdown and the full handling in
    /// SeasonReplace.
    /// </summary>
    private bool isSeasonTimer;

    private static GameValue State => GameValue.Current;
    private static GameEnvironment Weather => State.Environment;
    private static float SeasonDayTime => Weather.SeasonProperty.dayTimeRate * GameValue.PeriodRate;
    /// <summary>
    /// At night the target falls by NightChill: a season of 20 degrees with an offset of 2 aims for
    /// 22 by day and 12 by night.
    /// </summary>
    private static float SeasonTemperature =>
        Weather.SeasonProperty.worldTemperature + GameValue.worldTempOffset - (State.currentIsDay ? 0 : NightChill);

    /// <summary>Starts the cycle of seasons, once a world has been made or loaded.</summary>
    public void StartCreateSeason()
    {
        // The flag goes up before the index is assigned, so that a SeasonUpdate raised by the
        // assignment is not cut short in SeasonReplace.
        isSeasonTimer = true;
        State.SeasonIndex = State.SeasonIndex;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        seasonColors.ForEach(tint => tint.SetParent(CameraRender.Instance.SceneObject, keepWorldPosition: false));
        // Filled before the listeners are added, because WeatherUpdate looks its effects up here
        // by name; two templates with one key would throw.
        effectLoads = effects.ToDictionary(template => template.Key);
        EventCenter.GetInstance().AddEventListener(EventStatement.WeatherUpdate, WeatherUpdate);
        EventCenter.GetInstance().AddEventListener(EventStatement.SeasonUpdate, SeasonReplace);
    }

    protected override void OnBeforeFirstFrame() => GameTimeManager.Instance.DayChangeAction += OnDayChange;

    protected override void OnFrame()
    {
        UpdateWorldSeason();
        if (isSeasonTimer)
            OnSeasonTimer();
        if (Weather.Season == Season.Tidewright)
            MagicEnergyTimer();
        if (Weather.Season == Season.TideFall)
            SparkTimer();
    }

    protected override void OnDestroyed()
    {
        EventCenter.GetInstance().RemoveEventListener(EventStatement.WeatherUpdate, WeatherUpdate);
        EventCenter.GetInstance().RemoveEventListener(EventStatement.SeasonUpdate, SeasonReplace);
    }

    /// <summary>
    /// Drawn at period 10, an interval of 3 makes the timer due at 13.
    /// </summary>
    private static void Arm(out float next, out float interval)
    {
        interval = Chance.Between(DaysBetweenPeriods);
        next = State.currentPeriod + interval;
    }

    /// <summary>Whether an armed timer has run out; it is then armed again.</summary>
    private static bool IsDue(ref float next, ref float interval)
    {
        // An interval of zero or less means the timer was never armed, so it cannot fall due.
        if (interval <= 0 || next > State.currentPeriod)
            return false;
        Arm(out next, out interval);
        return true;
    }

    private static void OnSeasonTimer()
    {
        if (State.currentPeriod <= State.nextSeasonTimer)
            return;
        // A timer of zero marks a world whose first season has not been timed yet: it gets its
        // interval without moving on a season.
        if (State.nextSeasonTimer != 0)
            State.SeasonIndex++;
        State.seasonIntervalTime = GameValue.monthNumber + Chance.Range(0, MostExtraDays + 1);
        State.nextSeasonTimer = State.currentPeriod + State.seasonIntervalTime;
    }

    private void UpdateWorldSeason()
    {
        // The step is constant, not a share of the gap: at the default 0.2 degrees a second, a
        // nightfall drop of 10 takes 50 seconds.
        State.worldTemp += Maths.Sign(SeasonTemperature - State.worldTemp) * Time.Delta * tempSpeed;
        State.currentDayTime += Maths.Sign(SeasonDayTime - State.currentDayTime) * Time.Delta * daySpeed;
    }

    private void MagicEnergyTimer()
    {
        if (!IsDue(ref State.nextEnergyTimer, ref State.energyIntervalTime))
            return;
        // The flag must be set first, since UpdateOceanEffect reads it to decide whether a new
        // effect replaces the old.
        Weather.IsMagicEnergy = true;
        UpdateOceanEffect();
    }

    private void SparkTimer()
    {
        if (!IsDue(ref State.nextSparkTimer, ref State.sparkIntervalTime))
            return;
        Weather.IsSpark = true;
        UpdateSparkEffect();
    }

    private void SeasonReplace()
    {
        State.currentDayTime = SeasonDayTime;
        if (!isSeasonTimer)
        {
            // A new world is only being told its first season: it is born at that season's warmth.
            State.worldTemp = SeasonTemperature;
            return;
        }
        UpdateSeasonColor(Weather.Season);
        UpdateBossEvent(Weather.Season);
        TrySeasonTimerUpdate(Weather.Season);
    }

    private void UpdateSeasonColor(Season season)
    {
        // The list must follow the numeric order of Season, as the position alone picks the tint.
        foreach (var (index, tint) in seasonColors.Index())
            tint.IsActiveSelf = index == (int)season;
    }

    private static void UpdateBossEvent(Season season)
    {
        var schedule = GameEventController.Instance;
        // With no boss event scheduled the left side is null, which differs from any season, so
        // one is added.
        if (schedule.GameEvents.OfType<BossEvent>().FirstOrDefault()?.season != season)
            schedule.AddOnlyEvent(new BossEvent { season = season });
    }

    private static void TrySeasonTimerUpdate(Season season)
    {
        if (season == Season.Tidewright)
            MainSceneMenuPanel.Open<EnergyTipPanel>();

        // A loaded world is told its season again, and keeps the timers that it saved.
        if (season == State.nextEffectSeason)
            return;
        // Remembers the season last handled, so that the timers are drawn afresh only when the
        // season differs.
        State.nextEffectSeason = season;
        if (season == Season.Tidewright)
            Arm(out State.nextEnergyTimer, out State.energyIntervalTime);
        if (season == Season.TideFall)
            Arm(out State.nextSparkTimer, out State.sparkIntervalTime);
    }
}
