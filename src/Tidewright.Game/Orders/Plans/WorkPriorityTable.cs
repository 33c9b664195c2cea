namespace Tidewright.Game.Orders;

/// <summary>How readily a person takes each kind of queued work.</summary>
public sealed class WorkPriorityTable
{
    /// <summary>By <see cref="WorkKind"/>.</summary>
    [Saved]
    public List<Level> workPrioritys = [.. Enumerable.Repeat(Level.Normal, (int)WorkKind.None)];

    public enum Level
    {
        [Description("禁止")]
        Forbid,

        [Description("低")]
        Low,

        [Description("一般")]
        Normal,

        [Description("高")]
        High,

        [Description("极高")]
        VeryHigh,
    }

    /// <summary>Work that has no column counts as normal.</summary>
    public Level this[WorkKind kind]
    {
        get => (int)kind < workPrioritys.Count ? workPrioritys[(int)kind] : Level.Normal;
        set => workPrioritys[(int)kind] = value;
    }
}
