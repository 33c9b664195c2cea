namespace Tidewright.Game.UI;

/// <summary>Counts the days down to a raid or a change in the weather; its number, icon and bar turn red on the last.</summary>
/// <param name="schedule">The day on which it comes, 0 while none is set, and the days between two.</param>
/// <param name="season">The only season in which it shows.</param>
public sealed class TimerTipSlide(
    string icon,
    Func<string> title,
    Func<(float Next, float Interval)> schedule,
    Season? season = null
) : Component
{
    private const float shortTime = 1;

    private float? timer;
    private float rate;

    private Color Tint => timer < shortTime ? ColorUtil.red : Theme.Text;

    /// <summary>A picture keeps its own colours until the time runs short.</summary>
    private Color IconTint => timer < shortTime ? ColorUtil.red : Color.White;

    protected override void OnCreate()
    {
        var tipText = Label(() => $"{timer:f0}").Small().Bold().Bound(label => label.Color = Tint);
        var enemyTimerSlider = Bar(() => rate).Size(52, 4).Bound(bar => bar.Color = Tint);
        this.Show(
            Column(Row(Icon(icon, 24).Bound(image => image.Tint = IconTint), tipText).Gap(3), enemyTimerSlider)
                .Gap(1)
                .Tip(title)
                .VisibleWhen(() =>
                    timer is not null && (season is null || season == GameManager.Instance.environment.Season)
                )
        );
    }

    protected override void OnFrame()
    {
        var (next, interval) = schedule();
        if (next <= 0)
            return;
        var left = Math.Max(0, next - GameValue.Current.currentPeriod);
        (timer, rate) = (left, interval > 0 ? 1 - left / interval : 0);
    }
}
