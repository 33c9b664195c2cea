/*
 * Builds the details column for a single tech node, fixed at construction. TechTreePanel makes a
 * new panel when another node is chosen, so the texts here are mostly read once, while progress
 * and prerequisite marks go through functions. The study section has two forms: a timer for a
 * normal study, or a progress row for each science otherwise.
 */
namespace Tidewright.Game.UI;

/// <summary>What a node of the tech tree gives, needs and costs, and how far its study has come.</summary>
public sealed class TechNodeInfoPanel(TechNodeConfig node) : Component
{
    private static TechTreeManager Research => TechTreeManager.Instance;

    /// <summary>
    /// A normal study without a positive normalStudyTime puts null in place of the timer row. Other
    /// studies list their progressItems through TechProgressSlider, which also tells which table is
    /// lacking.
    /// </summary>
    protected override void OnCreate() =>
        this.Show(
            Scroll(
                    Row(Icon(TechNode.IconOf(node), 64), Heading(node.title).Grow()),
                    Label(node.explain).Dim(),
                    Section(
                        Tr("Unlocks"),
                        [Wrap(TechNode.Unlocks(node).Select(TechNode.TechNodeConstructionButton)).Gap(6)]
                    ),
                    Section(Tr("Builds on"), [.. node.beforeNodes.Select(Prerequisite)]),
                    Section(
                        Tr("Cost"),
                        [Cost(), .. node.materials.Select(item => DemandRow(item.resourceId, item.count))]
                    ),
                    Section(
                        Tr("Study time"),
                        node.isNormalStudy
                            ? [node.normalStudyTime > 0 ? Timer() : null]
                            :
                            [
                                .. Research
                                    .ProgressItems[node.id]
                                    .progressItems.Select(TechProgressSlider.TechNodeProgress),
                            ]
                    )
                )
                .Grow()
        );

    /// <summary>
    /// The id must be in TechNodeConfigs. The title is fixed, but the check or lock icon is asked
    /// for again, so it can change while the panel is open.
    /// </summary>
    private static Row Prerequisite(int id) =>
        ResearchKit.Prerequisite(Research.TechNodeConfigs[id].title, () => Research.IsResearched(id));

    /// <summary>
    /// Only a positive cost gets a minus sign: 40 shows as -40, and 0 shows as free.
    /// </summary>
    private Row Cost() =>
        ResearchKit.Figure(
            "ui/stats/inspiration",
            Tr("Inspiration"),
            Label(node.inspiration > 0 ? $"-{node.inspiration}" : Tr("Free||cost")).Accent()
        );

    /// <summary>
    /// With no autoNodeStudy the elapsed part reads 0, so a study of 30 seconds shows 0 / 30.
    /// </summary>
    private Row Timer() =>
        ResearchKit.Figure(
            "ui/icons/clock",
            Tr("Seconds"),
            Label(() => $"{Research.autoNodeStudy?.timer ?? 0:f0} / {node.normalStudyTime:f0}")
        );
}
