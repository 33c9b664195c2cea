/*
 * Shows the running research as a HUD button, and supplies the science rows that TechNodeInfoPanel
 * lists. The HUD part reads TechTreeManager through functions, so it follows the study without
 * being told of changes. It draws either one gold bar for a timed study or a bar for each science.
 * The static part pairs a science's progress with a red warning while no station for it is aboard.
 */
namespace Tidewright.Game.UI;

/// <summary>The running research in the HUD. A click opens the tech tree.</summary>
public sealed class TechProgressSlider : Component
{
    /// <summary>
    /// Fetched at each use, so the bound functions ask the current manager.
    /// </summary>
    private static TechTreeManager Research => TechTreeManager.Instance;

    /// <summary>The name and progress of one science of a node, and what its study lacks aboard.</summary>
    public static Column TechNodeProgress(TechNodeProgressItem item) =>
        Column(
                ScienceBar(item),
                Label(() => Lack(item.scienceKind) ?? "")
                    .Small()
                    .Tinted(Theme.Red)
                    .VisibleWhen(() => item.progress < 1 && Lack(item.scienceKind) is not null)
            )
            .Gap(2);

    /// <summary>Why a science of a node cannot be studied, or none when a table of it is aboard.</summary>
    public static string? Lack(ScienceKind kind) =>
        Research.conStudies.Exists(station => station.ScienceKind == kind)
            ? null
            : Tr(
                "No {0} aboard: nobody can study it",
                ConfigurationManager.Instance.EntityConfigItems[TableOf(kind)].title
            );

    /// <summary>
    /// Names the table that Lack puts in its message. Kinds not listed fall to the arcane table, as
    /// they fall to magic science in ScienceBar; a new kind needs a case in both.
    /// </summary>
    private static int TableOf(ScienceKind kind) =>
        kind switch
        {
            ScienceKind.BasicScience => EntityIds.StudyTable,
            ScienceKind.MarineScience => EntityIds.ChartTable,
            ScienceKind.DepthScience => EntityIds.Laboratory,
            _ => EntityIds.ArcaneTable,
        };

    private static Row ScienceBar(TechNodeProgressItem item)
    {
        // The icon is only the last part of the path, which is completed below: "dive" becomes
        // ui/icons/dive.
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
        // The gold bar shows only while TechProgressItem is null, and the science bars exist only
        // while it is not, so the two forms exclude each other. With neither study the share falls
        // back to 0.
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
        // RunningNode may be null between studies, in which case the name is empty.
        var face = Row(
            Icon("ui/icons/research"),
            Column(Label(() => Research.RunningNode?.title ?? "").Small().OneLine(), bars).Gap(2).Grow()
        );
        // The button is built once and kept; IsStudyLook alone decides whether it is seen.
        this.Show(
            Button(face, TechTreePanel.OpenFromBar)
                .Pad(10, 5)
                .Tip(() => Tr("正在研究"))
                .VisibleWhen(() => Research.IsStudyLook)
        );
    }
}
