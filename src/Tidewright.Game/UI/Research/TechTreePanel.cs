/*
 * Runs the research window and holds its one piece of shared state, the chosen node. A click on a
 * tree button comes in through OpenInfoPanel; the buttons and lines then ask IsChosen, and the
 * details column shows the new node. StudyClick hands the choice to TechTreeManager, which either
 * starts the study, closing the window, or returns a sign that techTipPanel explains.
 */
namespace Tidewright.Game.UI;

/// <summary>The research window: the tree on the left, the chosen node on the right. It opens with no node chosen, so
/// that what it shows is always what the player has picked.</summary>
public sealed class TechTreePanel : Component
{
    /// <summary>
    /// Made with the window rather than in OnCreate, so a sign can be set on it at any time.
    /// </summary>
    private readonly TechTipPanel techTipPanel = new();
    /// <summary>
    /// Null until the first click; the hint, the details and the study button all depend on it.
    /// </summary>
    private TechNodeConfig? chosen;

    private static TechTreeManager Research => TechTreeManager.Instance;

    /// <summary>
    /// Goes through the operation bar's own click handling instead of creating the window here.
    /// </summary>
    public static void OpenFromBar() => OperationPanel.Instance.IndexClick(OperationPanel.TechTree);

    public bool IsChosen(TechNodeConfig node) => node == chosen;

    /// <summary>
    /// The old refusal concerned the previous choice, so it is cleared together with the change.
    /// </summary>
    public void OpenInfoPanel(TechNodeConfig node)
    {
        chosen = node;
        TipStudyErrorState(TechTipPanel.ErrorSign.None);
    }

    public void TipStudyErrorState(TechTipPanel.ErrorSign errorSign) => techTipPanel.TechErrorSign = errorSign;

    public void StudyClick()
    {
        // The button is hidden without a choice, but this method is public and may be called
        // regardless.
        if (chosen is null)
            return;
        // On false the window stays open, so the player can read the reason and pick another node.
        if (Research.StudyTechTreeNode(chosen, out var sign))
        {
            this.CloseWindow();
            return;
        }
        DevLog.Info("不满足条件：" + sign);
        GameButton.Play(Sounds.Refuse);
        TipStudyErrorState(sign);
    }

    protected override void OnCreate()
    {
        var tree = Scroll(new TechTreePage(this)).Sideways(andDown: true).Backed(Theme.WellPlate).Pad(8);
        // The info panel is bound to its node at construction, so it is listed through Each over
        // none or one node, and a new choice brings a new panel. The study button asks about the
        // current choice each time and so is made only once.
        var details = Column(
            Label(() => Tr("Choose a study in the tree to see what it gives and what it costs."))
                .Dim()
                .Centered()
                .VisibleWhen(() => chosen is null),
            Column().Each(() => chosen is null ? [] : new[] { chosen }, node => new TechNodeInfoPanel(node)).Grow(),
            techTipPanel,
            ResearchKit
                .StudyButton(
                    () => chosen is { } node && Research.ProgressItems[node.id].state == TechTreeNodeState.Study,
                    () => chosen is { } node && Research.IsResearched(node.id),
                    StudyClick
                )
                .VisibleWhen(() => chosen is not null)
        );
        var purse = Row(
                Icon("ui/stats/inspiration"),
                Label(() => Tr($"Inspiration: {Research.Inspiration:f0}")).Accent()
            )
            .Tip(
                () => Tr("Inspiration"),
                () => Tr("The crew gains it by working and living well. Research spends it.")
            );
        var plotText = Label(() => $"※ {PlotManager.Instance.PlotCount:f0}")
            .Dim()
            .Tip(Tr("Story points"), Tr("What the crew has pieced together from radios, books and echoes."));
        this.ShowWindow(
                () => Tr("Research"),
                Row(tree.Grow(), details.Width(400)).Gap(18).Stretched(),
                WindowFlags.Modal,
                Row(plotText, purse).Gap(24).Margin(18, 0)
            )
            .Size(1840, 1000);
        Require<WindowsPanel>().SyncView(tree, nameof(TechTreePanel), first: Vector2.UnitY);
    }

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.ResearchOpen);

    protected override void OnDestroyed()
    {
        // Skipped while the stage unloads, when the window goes without having been closed by the
        // player.
        if (!Stage.IsUnloading)
            GameButton.Play(Sounds.ResearchClose);
    }
}
