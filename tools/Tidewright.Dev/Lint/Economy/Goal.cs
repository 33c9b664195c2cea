namespace Tidewright.Dev.Lint.Economy;

internal enum GoalKind
{
    Resource,
    Entity,
    Unlock,
    Tech,
    Science,
    Power,
}

/// <summary>Something that a crew can come to have.</summary>
internal readonly record struct Goal(GoalKind Kind, string Key)
{
    public static Goal Generator { get; } = new(GoalKind.Power, "Makes");
    public static Goal Wiring { get; } = new(GoalKind.Power, "Connects");

    /// <summary>What to say when no rule at all leads to it.</summary>
    public string NoSource =>
        Kind switch
        {
            GoalKind.Resource => $"nothing yields \"{Key}\"",
            GoalKind.Unlock => $"no research unlocks \"{Key}\"",
            GoalKind.Science => $"no table studies {Key}",
            GoalKind.Power => $"no entity has \"power: {Key}\"",
            _ => $"nothing brings about the {this}",
        };

    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()} \"{Key}\"";
}

/// <summary>A goal as a place in the content names it.</summary>
internal readonly record struct Mention(Goal Goal, ContentNode Place);

/// <summary>One way forward: a crew that has all the needs can get all the gains.</summary>
internal sealed record Rule(List<Mention> Needs, List<Mention> Gains);
