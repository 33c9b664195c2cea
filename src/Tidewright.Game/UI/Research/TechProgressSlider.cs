namespace Tidewright.Game.UI;

/// <summary>The running research in the HUD. A click opens the tech tree.</summary>
public sealed class TechProgressSlider : Component
{
    private static TechTreeManager Research => TechTreeManager.Instance;

    /// <summary>The name and progress of one science of a node.</summary>
    public static Row TechNodeProgress(TechNodeProgressItem item)
    {
        var (icon, title) = item.scienceKind switch
        {
            ScienceKind.BasicScience => ("research", Tr("Basic science")),
            ScienceKind.MarineScience => ("anchor", Tr("Marine science")),
            ScienceKind.DepthScience => ("dive", Tr("Depth science")),
            _ => ("occult", Tr("Magic science")),
        };
        return Row(Icon("ui/icons/" + icon), Label(title).Grow(), Bar(() => item.progress, Theme.Water).Width(130))
            .Gap(6)
            .Tip(title, Tr("Studied by a crew member at a table of this science."));
    }

    protected override void OnCreate()
    {
        var bars = Row(
                Bar(() => Research.autoNodeStudy?.Share ?? 0, Theme.Gold)
                    .Height(6)
                    .Grow()
                    .VisibleWhen(() => Research.TechProgressItem is null)
            )
            .Gap(4)
            .Each(
                () => Research.TechProgressItem?.progressItems ?? [],
                item => Bar(() => item.progress, Theme.Water).Height(6).Grow()
            );
        var face = Row(
            Icon("ui/icons/research"),
            Column(Label(() => Research.RunningNode?.title ?? "").Small().OneLine(), bars).Gap(2).Grow()
        );
        this.Show(
            Button(face, TechTreePanel.OpenFromBar)
                .Pad(10, 5)
                .Tip(() => Tr("正在研究"))
                .VisibleWhen(() => Research.IsStudyLook)
        );
    }
}
