/*
 * Makes the clickable button of a tech node and finds the pictures that stand for nodes, kinds and
 * unlocked constructions. TechTreePage places the buttons from Make, while the info and success
 * panels reuse Unlocks and TechNodeConstructionButton. The class holds no state: the buttons ask
 * TechTreeManager for progress and the window for the choice.
 */
namespace Tidewright.Game.UI;

/// <summary>The button of one node in the tech tree, and the pictures of what it unlocks.</summary>
public static class TechNode
{
    /// <summary>
    /// TechTreePage also uses the height to centre a button within its row, so a change here has to
    /// fit the pitch there.
    /// </summary>
    public static readonly Vector2 Size = new(250, 60);

    /// <summary>
    /// The enum name in lower case is the end of the picture's path, so renaming a kind changes
    /// which picture is looked up.
    /// </summary>
    public static Picture IconOf(TechTreeNodeKind kind) =>
        Picture.Named("ui/kinds/" + kind.ToString().ToLowerInvariant());

    /// <summary>The first thing that the node unlocks.</summary>
    public static Picture IconOf(TechNodeConfig node) =>
        Unlocks(node).FirstOrDefault()?.showSprite ?? IconOf(node.kind);

    /// <summary>
    /// An id without a configuration gives null, which OfType drops, so the result may be shorter
    /// than constructionIds or empty.
    /// </summary>
    public static IEnumerable<ConstructionConfigItem> Unlocks(TechNodeConfig node) =>
        node
            .constructionIds.Select(id => ConfigurationManager.Instance.ConstructionConfigItems.GetValueOrDefault(id))
            .OfType<ConstructionConfigItem>();

    /// <summary>One construction that a node unlocks, with its tooltip.</summary>
    public static Column TechNodeConstructionButton(ConstructionConfigItem construction) =>
        Card(Icon(construction.showSprite, 56)).Pad(6).Tip(() => construction.fullName, () => construction.explain);

    /// <summary>
    /// Reach, study and completion are passed as functions, so the button follows the research
    /// without being rebuilt. A node with no beforeNodes is in reach at once, since TrueForAll
    /// holds for an empty list.
    /// </summary>
    public static Button Make(TechNodeConfig node, TechTreePanel window)
    {
        var research = TechTreeManager.Instance;
        return ResearchKit
            .Node(
                IconOf(node),
                () => node.title,
                ("ui/stats/inspiration", node.inspiration),
                () => node.beforeNodes.TrueForAll(research.IsResearched),
                () => State() == TechTreeNodeState.Study,
                () => State() == TechTreeNodeState.Enable,
                InfoClick
            )
            .Size(Size.X, Size.Y)
            .ChosenWhen(() => window.IsChosen(node));

        void InfoClick() => window.OpenInfoPanel(node);

        // Looked up afresh at each question; the node's id must have an entry in ProgressItems.
        TechTreeNodeState State() => research.ProgressItems[node.id].state;
    }
}
