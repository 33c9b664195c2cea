/*
 * Draws the tree of occult nodes and the details of the chosen one, and starts studies. OnCreate
 * chooses a first node and builds both halves; after that a click on a node changes chosen through
 * OpenInfoPanel, and the widgets follow by the functions they were given. StudyClick passes the
 * chosen id to OccultManager, which accepts or refuses it. A refusal stays in occultErrorSign
 * until another node is clicked or another attempt is made.
 */
namespace Tidewright.Game.UI;

/// <summary>The occult window: the tree on the left, the chosen node on the right.</summary>
public sealed class OccultPanel : Component
{
    private static readonly Vector2 NodeSize = new(222, 68);
    /// <summary>
    /// The step from one node's corner to the next. It exceeds NodeSize by 50 across and 32 down,
    /// which is the gap between neighbours.
    /// </summary>
    private static readonly Vector2 Pitch = new(272, 100);

    /// <summary>
    /// Null until OnCreate picks a node, which must happen before the widgets that read it are
    /// built.
    /// </summary>
    private OccultNodeConfig chosen = null!;
    private OccultErrorSign occultErrorSign;

    private static OccultManager Occult => OccultManager.Instance;

    public static void OpenFromBar() => OperationPanel.Instance.IndexClick(OperationPanel.Occult);

    /// <summary>The kills that the crew has to spend.</summary>
    public static Row MyKillButton() =>
        Row(Icon("ui/icons/skull"), Label(() => $"{Occult.killCount}").Accent())
            .Gap(6)
            .Tip(
                () => Tr("杀戮"),
                () =>
                    Tr(
                        "Every enemy that falls adds to it. Occult research spends it, and drains it slowly while a study runs."
                    )
            );

    /// <summary>
    /// The old refusal is cleared as well, since it was about the node chosen before.
    /// </summary>
    public void OpenInfoPanel(OccultNodeConfig node) => (chosen, occultErrorSign) = (node, OccultErrorSign.None);

    public void StudyClick()
    {
        // The reason is written straight into the field, so ErrorTip can word it as soon as the
        // study is refused.
        if (Occult.Study(chosen.id, out occultErrorSign))
            this.CloseWindow();
        else
            GameButton.Play(Sounds.Refuse);
    }

    protected override void OnCreate()
    {
        // False sorts before true, so the node under study comes first, then those not yet
        // researched, then the cheapest. With no study running, a researched node at 5 kills and
        // two open ones at 30 and 10, the one at 10 is chosen. First throws if there are no nodes
        // at all.
        chosen = OccultManager
            .Nodes.Values.OrderBy(node => !IsStudied(node))
            .ThenBy(node => Occult.IsResearched(node.id))
            .ThenBy(node => node.needKillCount)
            .First();
        // Each is given a list of one by a function, so the details are those of the node chosen
        // now.
        var details = Column(
            Column().Each(() => new[] { chosen }, OccultNodeInfoPanel).Grow(),
            ResearchKit.Refusal(ErrorTip).VisibleWhen(() => occultErrorSign != OccultErrorSign.None),
            ResearchKit.StudyButton(() => IsStudied(chosen), () => Occult.IsResearched(chosen.id), StudyClick)
        );
        var tree = Scroll(Tree())
            .Sideways(andDown: true)
            .Backed(new Plate(Theme.Occult.Faded(0.14f), Theme.Occult.Faded(0.5f), Theme.ControlCorner))
            .Pad(24);
        this.ShowWindow(
                () => Tr("Occult"),
                Row(tree.Grow(), details.Width(400)).Gap(18).Stretched(),
                WindowFlags.Modal,
                MyKillButton().Margin(18, 0)
            )
            .Size(1840, 950);
    }

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.OccultOpen);

    protected override void OnDestroyed()
    {
        // The closing sound is left out when the window goes because its scene is being unloaded.
        if (!Stage.IsUnloading)
            GameButton.Play(Sounds.OccultOpen);
    }

    /// <summary>
    /// Without a running study the left side is null, which equals no node's id.
    /// </summary>
    private static bool IsStudied(OccultNodeConfig node) => Occult.occultInfo?.studyID == node.id;

    private static ScrollView OccultNodeInfoPanel(OccultNodeConfig node) =>
        Scroll(
                Row(Icon(node.icon, 64), Heading(node.title).Grow()),
                Label(node.explain),
                Section(
                    Tr("Builds on"),
                    node.beforeNodes.Select(id =>
                        ResearchKit.Prerequisite(OccultManager.Nodes[id].title, () => Occult.IsResearched(id))
                    )
                ),
                Section(
                    Tr("Cost"),
                    [
                        ResearchKit.Figure("ui/icons/skull", Tr("杀戮"), Label($"-{node.needKillCount}").Accent()),
                        .. node.resourceItems.Select(item => DemandRow(item.resourceId, item.count)),
                    ]
                ),
                Section(
                    Tr("Study time"),
                    ResearchKit.Figure(
                        "ui/icons/clock",
                        Tr("Seconds"),
                        Label(() => $"{Occult.studyTimer?.timer ?? 0:f0} / {node.studyTime:f0}")
                    )
                )
            )
            .Grow();

    private Stack Tree()
    {
        var page = Stack();
        var lines = page.Append(Stack());
        // ToDictionary runs its selector at once, so this also puts the buttons on the page. They
        // must all exist before the first link is made, as a node may build on one that comes
        // later in the table.
        var occultNodes = OccultManager.Nodes.Values.ToDictionary(
            node => node.id,
            node => page.Append(OccultNodeButton(node))
        );
        foreach (var node in OccultManager.Nodes.Values)
        foreach (var before in node.beforeNodes)
            lines.Append(
                ResearchKit.Link(
                    occultNodes[before],
                    occultNodes[node.id],
                    () => node == chosen,
                    () => Occult.IsResearched(node.id)
                )
            );
        return page;
    }

    private Button OccultNodeButton(OccultNodeConfig node)
    {
        // TrueForAll is true for an empty list, so a node that builds on nothing has its
        // prerequisites met from the start.
        var button = ResearchKit.Node(
            node.icon,
            () => node.title,
            ("ui/icons/skull", node.needKillCount),
            () => node.beforeNodes.TrueForAll(Occult.IsResearched),
            () => IsStudied(node),
            () => Occult.IsResearched(node.id),
            () => OpenInfoPanel(node)
        );
        button.Append(
            Bar(() => Occult.OccultProgressItems[node.id].progress, Theme.Occult)
                .Height(6)
                .At(Anchor.AlongBottom)
                .VisibleWhen(() => IsStudied(node))
        );
        // The node's position counts in steps of Pitch: one at (2, 1) gets the offsets 544 and
        // 100.
        return button
            .ChosenWhen(() => node == chosen)
            .Tip(() => node.title, () => node.explain)
            .Size(NodeSize.X, NodeSize.Y)
            .At(Anchor.TopLeft, new Edges(node.position.X * Pitch.X, node.position.Y * Pitch.Y));
    }

    /// <summary>
    /// The last arm would also catch None, but the refusal is hidden while the sign is None.
    /// </summary>
    private string ErrorTip() =>
        occultErrorSign switch
        {
            OccultErrorSign.BeforeFail => Tr("Research what it builds on first."),
            OccultErrorSign.Lock => Tr("Another study is under way."),
            OccultErrorSign.NotKillCount => Tr("Not enough kills."),
            _ => Tr("Not enough materials."),
        };
}
