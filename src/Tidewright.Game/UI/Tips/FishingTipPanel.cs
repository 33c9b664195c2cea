namespace Tidewright.Game.UI;

/// <summary>
/// Announces the heaviest fish that the crew has caught so far. Records come often while fishing is young, so the news
/// goes by itself after a while and leaves its line in the feed; a newer record takes the place of one still shown.
/// </summary>
public sealed class FishingTipPanel : Component
{
    /// <summary>Real seconds, so that it also goes while the game is paused.</summary>
    public const float ShownFor = 6;

    [PerRun]
    private static FishingTipPanel? shown;

    public Entity Fish { get; set; } = null!;
    public float Weight { get; set; }

    protected override void OnCreate()
    {
        if (shown.Exists())
            shown.CloseWindow();
        shown = this;
        this.ShowNews(
            Tr("A record catch"),
            Column(
                    Icon(Fish.DefaultIcon, 128),
                    Heading(ColorUtil.SetTextColor(Tr("{0}：{1:f2} kg！", Fish.Title, Weight), ColorKind.Blue))
                )
                .Centered()
        );
        LogPanel.OnLog(Tr("A record catch: {0}, {1:f2} kg", Fish.Title, Weight), Fish.DefaultIcon, ColorKind.Blue);
        StartRoutine(CloseLater());
    }

    private Routine CloseLater()
    {
        yield return Wait.RealSeconds(ShownFor);
        this.CloseWindow();
    }
}
