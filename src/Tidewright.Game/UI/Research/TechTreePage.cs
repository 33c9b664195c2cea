/*
 * Places the whole tech tree on one page when it is created. Nodes are grouped by kind into
 * horizontal bands stacked from top to bottom; the column comes from the node's position, and the
 * row is counted from the band's first. The buttons are made along with the bands but added last,
 * because the lines need them as ends and must lie beneath them. Afterwards only bound properties
 * change, as the choice in the window and the research move on.
 */
namespace Tidewright.Game.UI;

/// <summary>Lays the tech tree out from its records: a band for each kind, a node at each position, a line for each need.</summary>
public sealed class TechTreePage(TechTreePanel window) : Component
{
    private const float TitleWidth = 150;
    private const float BandGap = 16;

    /// <summary>
    /// The distance from one column to the next and from one row to the next, gaps included; it
    /// must stay larger than TechNode.Size or buttons would touch.
    /// </summary>
    private static readonly Vector2 Pitch = new(290, 72);

    protected override void OnCreate()
    {
        var research = TechTreeManager.Instance;
        var configs = research.TechNodeConfigs.Values;
        // Columns count from 0, hence the 1: with a last column of 4 the width is 150 + 5 * 290 =
        // 1600. Max throws if there are no nodes.
        var width = TitleWidth + (configs.Max(node => node.position.X) + 1) * Pitch.X;
        var page = Stack();
        var nodes = new Dictionary<int, Button>();
        var top = 0f;
        // Bands are ordered by their leftmost node, and by the upper one where the columns tie.
        foreach (
            var band in configs
                .GroupBy(node => node.kind)
                .OrderBy(band => band.Min(node => (node.position.X, node.position.Y)))
        )
        {
            // Subtracted from the rows below, so that a band starts at its own top wherever its
            // nodes lie in the records.
            var firstRow = band.Min(node => node.position.Y);
            // Rows 3 to 5 give 3 * 72 + 16 = 232. A button then sits (16 + 72 - 60) / 2 = 14 below
            // the start of its row, which leaves 14 above the first and below the last.
            var height = (band.Max(node => node.position.Y) - firstRow + 1) * Pitch.Y + BandGap;
            page.Append(Band(band.Key).Size(width, height).At(Anchor.TopLeft, new Edges(Top: top)));
            foreach (var node in band)
                nodes[node.id] = TechNode
                    .Make(node, window)
                    .At(
                        Anchor.TopLeft,
                        new Edges(
                            TitleWidth + node.position.X * Pitch.X,
                            top + (node.position.Y - firstRow) * Pitch.Y + (BandGap + Pitch.Y - TechNode.Size.Y) / 2
                        )
                    );
            // Half a gap separates the bands, so one of height 232 moves the next down by 240.
            top += height + BandGap / 2;
        }
        // Lines get a layer of their own, after the bands and before the nodes. Link moves a
        // chosen line to the last place among its siblings, and within this layer that still
        // leaves it under the buttons.
        var lines = page.Append(Stack());
        foreach (var node in configs)
        foreach (var before in node.beforeNodes)
            lines.Append(TechLine(node, research.TechNodeConfigs[before], nodes));
        foreach (var node in nodes.Values)
            page.Append(node);
        this.Show(page);
    }

    /// <summary>
    /// The kind's number is the index into techTreeNodeKinds, so the table must keep the order of
    /// the enum.
    /// </summary>
    private static Row Band(TechTreeNodeKind kind) =>
        Row(
                Column(
                        Icon(TechNode.IconOf(kind), 44),
                        Label(() => ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[(int)kind].name)
                            .Small()
                            .Dim()
                            .Centered()
                    )
                    .Gap(2)
                    .Centered()
                    .Width(TitleWidth)
            )
            .Backed(new Plate(Theme.Ground.Faded(0.75f), Corner: Theme.ControlCorner));

    // Lines between bands would cross half the tree, so they show only for the chosen node.
    private LinkLine TechLine(TechNodeConfig node, TechNodeConfig before, Dictionary<int, Button> nodes) =>
        ResearchKit
            .Link(
                nodes[before.id],
                nodes[node.id],
                () => window.IsChosen(node),
                () => TechTreeManager.Instance.IsResearched(node.id)
            )
            .VisibleWhen(() => node.kind == before.kind || window.IsChosen(node));
}
