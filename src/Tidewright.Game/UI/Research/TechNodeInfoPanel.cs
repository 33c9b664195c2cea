namespace Tidewright.Game.UI;

/// <summary>What a node of the tech tree gives, needs and costs, and how far its study has come.</summary>
public sealed class TechNodeInfoPanel(TechNodeConfig node) : Component
{
    private static TechTreeManager Research => TechTreeManager.Instance;

    protected override void OnCreate() =>
        this.Show(
            Scroll(
                    Row(Icon(TechNode.IconOf(node), 64), Heading(node.title).Grow()),
                    Label(node.explain).Dim(),
                    Section(Tr("Unlocks"), [Wrap(TechNode.Unlocks(node).Select(TechNode.ConstructionButton)).Gap(6)]),
                    Section(Tr("Builds on"), [.. node.beforeNodes.Select(Prerequisite)]),
                    Section(
                        Tr("Cost"),
                        [Cost(), .. node.materials.Select(item => DemandRow(item.resourceId, item.count))]
                    ),
                    Section(
                        Tr("Study time"),
                        node.isNormalStudy
                            ? [Timer()]
                            : [.. Research.ProgressItems[node.id].progressItems.Select(TechProgressSlider.ScienceBar)]
                    )
                )
                .Grow()
        );

    private static Column? Section(string title, Widget[] rows) =>
        rows.Length == 0 ? null : Column([Divider(), Label(title).Small().Dim(), .. rows]).Gap(6);

    private static Row Prerequisite(int id) =>
        Row(
                Icon(() => Picture.Named(Research.IsResearched(id) ? "ui/icons/check" : "ui/icons/lock")),
                Label(Research.TechNodeConfigs[id].title).Grow()
            )
            .Gap(6);

    private Row Cost() =>
        Row(Icon("ui/stats/inspiration"), Label(Tr("Inspiration")).Grow(), Label($"-{node.inspiration}").Accent())
            .Gap(6);

    private Row Timer() =>
        Row(
                Icon("ui/icons/clock"),
                Label(Tr("Seconds")).Grow(),
                Label(() => $"{Research.autoNodeStudy?.timer ?? 0:f0} / {node.normalStudyTime:f0}")
            )
            .Gap(6);
}
