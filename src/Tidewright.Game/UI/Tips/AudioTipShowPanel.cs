namespace Tidewright.Game.UI;

/// <summary>The banner that greets a new day with its season and number.</summary>
public sealed class AudioTipShowPanel : Component
{
    private const float Life = 4.5f;
    private const float FadeSeconds = 0.8f;
    private const int BeneathHud = -1;

    private Widget banner = null!;
    private float age;

    public void TimerDestory() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        var season = GameManager.Instance.environment.Season;
        banner = Column(
                Icon(InformationPanel.IconOf(season), 64),
                Heading(InformationPanel.NameOf(season)).TextSize(Theme.TitleSize).Outlined(),
                Heading(Tr("{0}：{1:f0}", Tr("Day"), MathF.Floor(GameValue.Current.currentPeriod) + 1)).Outlined()
            )
            .Gap(0)
            .Centered()
            .At(new Anchor(0.5f, 0.78f))
            .ClickThrough();
        banner.Opacity = 0;
        this.Show(OnScreen(banner)).Order = BeneathHud;
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        banner.Opacity = Math.Clamp(Math.Min(age, Life - age) / FadeSeconds, 0, 1);
        if (age > Life)
            TimerDestory();
    }
}
