namespace Tidewright.Game.UI;

/// <summary>The page that was just read at the reading table: one of the story's old papers, at random.</summary>
public sealed class NewspaperPanel : Component
{
    protected override void OnCreate()
    {
        var paper = Chance.Pick(PlotManager.Instance.Books);
        paper.OnTranslation();
        var page = new TextReveal { Align = TextAlign.Left };
        this.ShowWindow(
            Tr("An old newspaper"),
            Column(page, Row(Spacer(), Button(Tr("Put it down"), this.CloseWindow))),
            WindowFlags.Modal
        );
        page.Reveal(string.Join("\n\n", paper.talks.Select(line => line.str)));
    }
}
