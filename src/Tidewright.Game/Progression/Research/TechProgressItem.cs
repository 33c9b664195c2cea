namespace Tidewright.Game.Progression;

public enum TechTreeNodeState
{
    Hide,
    Show,

    /// <summary>Researched.</summary>
    Enable,
    Study,
}

/// <summary>How far the crew has come with one node of the tech tree.</summary>
public sealed class TechProgressItem
{
    [Saved]
    public TechTreeNodeState state = TechTreeNodeState.Show;

    /// <summary>One for each science that the node needs; none for a timed study.</summary>
    [Saved]
    public List<TechNodeProgressItem> progressItems = [];

    /// <summary>The materials of the running study are paid, and come back if it is given up.</summary>
    [Saved]
    public bool isUsedRaw;
}
