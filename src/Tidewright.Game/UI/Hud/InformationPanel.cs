/*
 * Builds the corner panel once in OnCreate and hands its widgets functions instead of values, so
 * the text, colours, bars and icons follow the world without this class having a frame hook. The
 * functions read the current GameValue, the environment and the configuration through the static
 * properties at the top. The only state kept here is the tutorial window, which its button opens
 * and closes. Season names and icons are public lookups by enum value, used by the panel's own
 * lines and bars.
 */
namespace Tidewright.Game.UI;

/// <summary>The ship's name, the day, the season, the weather and the countdowns, in the upper left corner.</summary>
public sealed class InformationPanel : Component
{
    /// <summary>After so many days of a season its bar turns red.</summary>
    private const float LateSeasonDay = 14;
    private const float SmallIcon = 28;

    private FastTutorialPanel? tutorialPanelObject;

    /// <summary>
    /// Looked up at each use, so a function bound in OnCreate reads whichever GameValue is current
    /// when it runs.
    /// </summary>
    private static GameValue World => GameValue.Current;
    private static GameEnvironment Weather => GameManager.Instance.environment;
    private static EnumConfig Names => ConfigurationManager.Instance.EnumConfig;
    /// <summary>
    /// The enum value is the index, so aestheticKinds must keep the order of the enum; the season
    /// lookups below rest on the same rule.
    /// </summary>
    private static string Looks => Names.aestheticKinds[(int)DecorateManager.Instance.Kind].name;
    /// <summary>
    /// nextSeasonTimer is a point on the clock of currentPeriod, not a remainder. With seasons of
    /// 20 days, the next one due at 50 and the clock at 42, 8 days are left and 20 - 8 = 12 have
    /// passed.
    /// </summary>
    private static float DaysIntoSeason => World.seasonIntervalTime - (World.nextSeasonTimer - World.currentPeriod);

    public static Picture IconOf(Season season) =>
        ConfigurationManager.Instance.SpriteConfigItems[SpriteSheets.SeasonIcons].sprites[(int)season];

    public static string NameOf(Season season) => Names.seasonKinds[(int)season].name;

    public void OnShipClick() => PlayerController.SelectorEntity = GameManager.Instance.fleet;

    /// <summary>
    /// The field still holds the panel after it has been closed by other means, so Exists decides,
    /// not a null check alone; otherwise the next click would go to a closed window instead of
    /// opening a new one.
    /// </summary>
    public void TutorialClick()
    {
        if (tutorialPanelObject.Exists())
            tutorialPanelObject.CloseWindow();
        else
            tutorialPanelObject = MainSceneMenuPanel.Open<FastTutorialPanel>();
    }

    protected override void OnCreate()
    {
        var shipNameText = Heading(() => World.shipName).OneLine().Do(label => label.Fit = TextFit.Shrink).Grow();
        var timeText = Label(() => Tr($"{World.currentPeriod:f2} days")).Dim();
        this.Show(
            Panel(
                    Row(shipNameText, timeText),
                    Row(SeasonLine().Grow(), WeatherIcons(), TutorialButton()),
                    Row(DayTimerSlider().Grow(), SeasonTimerSlider().Grow()).Gap(14),
                    Row(ShipButton(), Spacer(), Countdowns())
                )
                .Pad(14, 8)
                .Gap(3)
        );
    }

    private static Label SeasonLine() => Label(() => $"{NameOf(Weather.Season)} · {World.worldTemp:f0} ℃").OneLine();

    private static Row WeatherIcons() =>
        Row(
                WeatherIcon("ui/icons/wind", () => Tr("Wind"), () => Weather.IsWind),
                WeatherIcon("effects/raindrop", () => Tr("Rain"), () => Weather.IsRainy),
                WeatherIcon("effects/leaf", () => Tr("Falling leaves"), () => Weather.IsFallLeaf),
                WeatherIcon("effects/petal", () => Tr("Falling blossom"), () => Weather.IsFallFlower),
                WeatherIcon("effects/snowflake", () => Tr("Snow"), () => Weather.IsSnow),
                WeatherIcon("ui/icons/occult", () => Tr("Magic energy"), () => Weather.IsMagicEnergy)
            )
            .Gap(2);

    /// <summary>
    /// Each icon has its own condition, so several can show side by side, or none.
    /// </summary>
    private static Image WeatherIcon(string picture, Func<string> title, Func<bool> isOn) =>
        Icon(picture, SmallIcon).Tip(title).VisibleWhen(isOn);

    private static Row DayTimerSlider()
    {
        // The mark stands at the share of the day that is light: its anchor runs from 0 at the
        // left end to 1 at the right, the same scale as the bar's fill.
        var threshold = Dot(Theme.Text).Size(3, 18);
        threshold.Bind(() => threshold.Anchor = new Anchor(World.currentDayTime / GameValue.PeriodRate, 0.5f));
        // The remainder keeps only the part of the day that has passed: at 12.25 the bar is a
        // quarter full, and it starts again from empty at 13. The two anchor points stretch it
        // over the whole width.
        var daySlider = Bar(() => World.currentPeriod % 1)
            .At(new Anchor(new Vector2(0, 0.5f), new Vector2(1, 0.5f)))
            .Bound(it => it.Color = World.currentIsDay ? Theme.Gold : Theme.Occult);
        var icon = Icon(
            () =>
                Picture.Named(
                    World.currentIsDay ? "ui/icons/sun"
                    : World.isFullMoon ? "ui/icons/full-moon"
                    : "ui/icons/moon"
                ),
            SmallIcon
        );
        // The mark comes after the bar in the stack, so that the fill does not cover it. By day
        // the moon is not asked, so a full moon is named only at night.
        return Row(icon, Stack(daySlider, threshold).Grow())
            .Gap(6)
            .Tip(
                () =>
                    World.currentIsDay ? Tr("Daytime")
                    : World.isFullMoon ? Tr("Full moon")
                    : Tr("Night"),
                () => Tr("Night falls at the mark.")
            );
    }

    private static Row SeasonTimerSlider()
    {
        // Without a coming turn the timer is 0 and the formula would give more than a whole
        // season, so the bar stays empty. The red is decided by days, not by share: in a season of
        // 20 days it begins just after 14 / 20 = 70 percent, and in one of 14 days or fewer it
        // does not come before the turn.
        var seasonSlider = Bar(() => World.nextSeasonTimer > 0 ? DaysIntoSeason / World.seasonIntervalTime : 0)
            .Bound(it => it.Color = DaysIntoSeason > LateSeasonDay ? Theme.Red : ColorOf(Weather.Season));
        return Row(Icon(() => IconOf(Weather.Season), SmallIcon), seasonSlider.Grow())
            .Gap(6)
            .Tip(
                () => NameOf(Weather.Season),
                () => Tr($"Days until the season turns: {World.nextSeasonTimer - World.currentPeriod:f0}")
            );
    }

    /// <summary>
    /// A season without an arm of its own gets the plain text colour, so a new one needs no change
    /// here to be drawn.
    /// </summary>
    private static Color ColorOf(Season season) =>
        season switch
        {
            Season.Warm => Theme.Green,
            Season.Windstorm => Theme.Fire,
            Season.Tidewright => Theme.Water,
            _ => Theme.Text,
        };

    private static Row Countdowns() => Row(EnemyTipTimer(), ColdSurgeTip(), CrystalTipTimer(), SparkTipTimer()).Gap(10);

    private static TimerTipSlide EnemyTipTimer() =>
        new(
            "ui/icons/skull",
            () => Tr("Days until the next raid"),
            () => (World.nextEnemySumTimer, World.enemyIntervalTime)
        );

    /// <summary>
    /// The pair is the day of the turn, on the clock of currentPeriod, and the length of the
    /// season, not the days that remain.
    /// </summary>
    private static TimerTipSlide ColdSurgeTip() =>
        new(
            "ui/icons/clock",
            () => Tr("Days until the season turns"),
            () => (World.nextSeasonTimer, World.seasonIntervalTime)
        );

    private static TimerTipSlide CrystalTipTimer() =>
        new(
            "ui/icons/occult",
            () => Tr("Days until magic energy rises"),
            () => (World.nextEnergyTimer, World.energyIntervalTime),
            Season.Tidewright
        );

    private static TimerTipSlide SparkTipTimer() =>
        new(
            "effects/spark",
            () => Tr("Days until the sparks fall"),
            () => (World.nextSparkTimer, World.sparkIntervalTime),
            Season.TideFall
        );

    /// <summary>
    /// Gives an empty text while there is no fleet, so the button can be built and drawn before a
    /// ship is there.
    /// </summary>
    private static string ShipText() =>
        GameManager.Instance.fleet is { } ship ? Tr($"Hull {ship.Shiper.Durability:f0} · {Looks}") : "";

    private Button TutorialButton() =>
        IconButton("info", () => Tr("First steps"), TutorialClick).MinWidth(34).MinHeight(34).Size(34);

    private Button ShipButton() =>
        Button(Label(ShipText).Small().OneLine(), OnShipClick)
            .Pad(8, 2)
            .MinHeight(34)
            .Named("Ship")
            .Tip(
                () => Tr("Our ship"),
                () =>
                    Tr(
                        $"The strength of all her decks together, and how she looks to the crew: {Looks}. Ornaments improve that."
                    )
            );
}
