namespace Tidewright.Game.UI;

/// <summary>Tells who survived, for how long and to what end. It closes when it has been read through, and the run goes on.</summary>
public sealed class EndingPanel : Component
{
    private const float ViewHeight = 620;

    private ScrollView scrollRect = null!;

    protected override void OnCreate()
    {
        var ending = PlotManager.Instance.Ending;
        var endingStr = Label(Telling(ending)).TextSize(Theme.HeadingSize);
        // The last words must be scrolled right out of sight before the window closes under the reader.
        scrollRect = Scroll(Image(ending.picture).Height(260), endingStr, Spacer().Grow(0).Height(ViewHeight))
            .Height(ViewHeight);
        var hint = Label(Tr("Scroll to the end to sail on")).Small().Dim().Centered();
        this.ShowWindow(ending.title, Column(scrollRect, hint), WindowFlags.Modal).Width(960);
        GameAudioManager.Instance.PlaySound(Sounds.Success);
    }

    protected override void OnFrame()
    {
        if (scrollRect.NormalizedPosition.Y <= 0)
            this.CloseWindow();
    }

    private static string Telling(EndingInfo ending) =>
        Tr("幸存的船员：\n\n")
        + string.Concat(PersonManager.Instance.people.Select(person => $"\t\t{person.fullName}\n"))
        + Tr("\n生存天数：\n\n")
        + Tr($"\t\t{GameValue.Current.currentPeriod:f0}天\n")
        + Tr("\n通关结局：\n\n")
        + $"\t\t{ending.title}\n\t\t{ending.explain}\n"
        + Tr("\n故事从未完结，未来等你续写。\n\n");
}
