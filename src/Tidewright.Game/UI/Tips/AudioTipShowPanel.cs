/*
 * Shows a banner with the season, the day and the current music, which fades in, stays and fades
 * out, then destroys itself. OnCreate builds it invisible, OnBeforeFirstFrame turns the path in
 * Info into a track title, and OnFrame drives the fade from the banner's age. The track line stays
 * hidden if no title is found.
 */
namespace Tidewright.Game.UI;

/// <summary>The banner that greets a new day with its season and number.</summary>
public sealed class AudioTipShowPanel : Component
{
    /// <summary>
    /// Seconds in all, with both fades included, so it must be at least twice FadeSeconds for the
    /// banner to reach full opacity.
    /// </summary>
    private const float Life = 4.5f;
    private const float FadeSeconds = 0.8f;
    private const int BeneathHud = -1;

    /// <summary>The path of the world's music, whose name the banner shows; set before its first frame.</summary>
    public string Info = "";

    private Widget banner = null!;
    private string trackName = "";
    private float age;

    public void TimerDestory() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        var season = GameManager.Instance.environment.Season;
        // Periods count from 0 and may carry a fraction: 3.7 is floored to 3 and shown as day 4.
        banner = Column(
                Icon(InformationPanel.IconOf(season), 64),
                Heading(InformationPanel.NameOf(season)).TextSize(Theme.TitleSize).Outlined(),
                Heading(Tr("{0}：{1:f0}", Tr("Day"), MathF.Floor(GameValue.Current.currentPeriod) + 1)).Outlined(),
                Label(() => Tr("Now playing: {0}", trackName)).Outlined().VisibleWhen(() => trackName.Length > 0)
            )
            .Gap(0)
            .Centered()
            .At(new Anchor(0.5f, 0.78f))
            .ClickThrough();
        // Set before showing, so the banner does not flash at full strength before OnFrame first
        // runs.
        banner.Opacity = 0;
        this.Show(OnScreen(banner)).Order = BeneathHud;
    }

    /// <summary>
    /// Only background music is compared, by exact path. If several entries match, the last one
    /// gives the title.
    /// </summary>
    protected override void OnBeforeFirstFrame()
    {
        foreach (var sound in ConfigurationManager.Instance.SoundConfigItems.Values)
            if (sound.kind == SoundKind.BGM && sound.path == Info)
                trackName = sound.title;
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        // The nearer end of the life sets the opacity: at 0.4 and at 4.1 seconds it is 0.4 / 0.8 =
        // 0.5, and in between it is capped at 1.
        banner.Opacity = Math.Clamp(Math.Min(age, Life - age) / FadeSeconds, 0, 1);
        if (age > Life)
            TimerDestory();
    }
}
