namespace Tidewright.Game.UI;

/// <summary>The button of one node in the tech tree: green once researched, faint while it is out of reach.</summary>
public static class TechNode
{
    private const float OutOfReachOpacity = 0.5f;

    public static readonly Vector2 Size = new(250, 60);

    public static Picture IconOf(TechTreeNodeKind kind) =>
        Picture.Named("ui/kinds/" + kind.ToString().ToLowerInvariant());

    /// <summary>The first thing that the node unlocks.</summary>
    public static Picture IconOf(TechNodeConfig node) =>
        Unlocks(node).FirstOrDefault()?.showSprite ?? IconOf(node.kind);

    public static IEnumerable<ConstructionConfigItem> Unlocks(TechNodeConfig node) =>
        node
            .constructionIds.Select(id => ConfigurationManager.Instance.ConstructionConfigItems.GetValueOrDefault(id))
            .OfType<ConstructionConfigItem>();

    /// <summary>One construction that a node unlocks, with its tooltip.</summary>
    public static Column ConstructionButton(ConstructionConfigItem construction) =>
        Card(Icon(construction.showSprite, 56)).Pad(6).Tip(() => construction.fullName, () => construction.explain);

    public static Button Make(TechNodeConfig node, TechTreePanel window)
    {
        var research = TechTreeManager.Instance;
        var title = Label(() => node.title).Small().Do(label => label.Fit = TextFit.Shrink);
        var cost = Row(Icon("ui/stats/inspiration", 20), Label($"{node.inspiration:0}").Small().Accent()).Gap(0);
        var face = Row(
                Icon(IconOf(node), 44),
                title.Grow(),
                cost.VisibleWhen(() => State() == TechTreeNodeState.Show),
                Icon("ui/icons/clock", 26).VisibleWhen(() => State() == TechTreeNodeState.Study),
                Icon("ui/icons/check", 26).VisibleWhen(() => State() == TechTreeNodeState.Enable)
            )
            .Gap(6)
            .Bound(row => row.Opacity = node.beforeNodes.TrueForAll(research.IsResearched) ? 1 : OutOfReachOpacity);
        return Button(face, () => window.OpenInfoPanel(node))
            .Pad(8, 2)
            .Size(Size.X, Size.Y)
            .ChosenWhen(() => window.IsChosen(node))
            .Bound(button => button.Tone = State() == TechTreeNodeState.Enable ? Tone.Accept : Tone.Plain);

        TechTreeNodeState State() => research.ProgressItems[node.id].state;
    }
}
