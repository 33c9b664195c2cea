/*
 * Tracks a fixed set of tech nodes, each worth an equal share of the progress, and leads the
 * player through the research window to the ones still missing.
 */
namespace Tidewright.Game.Progression;

/// <summary>Research the free nodes that the later steps build from.</summary>
public sealed class ResearchTutorialEvent : TutorialGoal
{
    private static readonly List<int> Nodes = [Techs.Furniture, Techs.FreshWater, Techs.Seamanship];

    public override float Progress => (float)Nodes.Count(Research.IsResearched) / Nodes.Count;

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        Nodes.Select<int, (Func<string>, Func<bool>)>(id =>
            (() => Research.TechNodeConfigs[id].title, () => Research.IsResearched(id))
        );

    private static TechTreeManager Research => TechTreeManager.Instance;

    /// <summary>
    /// A skipped step still unlocks the missing nodes, because later steps build from them.
    /// </summary>
    public override void End() => Nodes.FindAll(id => !Research.IsResearched(id)).ForEach(Research.EnableNode);

    public override Advice Advise()
    {
        if (MainSceneMenuPanel.GetSubPanel<TechTreePanel>() is not { } window)
            return Advice.Click(Tr("Research"), "Fold windows");
        // Only unresearched nodes are offered: once one of them is chosen the hint moves to the
        // study button, and until then it names them all.
        var open = Nodes.FindAll(id => !Research.IsResearched(id)).ConvertAll(id => Research.TechNodeConfigs[id]);
        return open.Exists(window.IsChosen)
            ? Advice.Click("Study")
            : Advice.Click([.. open.Select(node => node.title)]);
    }
}
