namespace Tidewright.Dev.Lint.Economy;

/// <summary>
/// Plays the catalogue through from a new world: every resource can be had and has a use, every node can be researched,
/// every recipe made and every construction built in each of its ways.
/// </summary>
public sealed class EconomyCheck : ILintCheck
{
    /// <summary>The flags of a resource that the crew uses or sells as it is.</summary>
    private static readonly string[] UsefulInItself =
    [
        "isEdible",
        "isEquip",
        "isBook",
        "isProp",
        "isGem",
        "isFlamable",
    ];

    public IEnumerable<string> Faults()
    {
        var rules = EconomyRules.Read();
        // One missing source blocks much else, so the blocked are named only when every source is there.
        List<string> faults = [.. UnknownGains(rules), .. Unsourced(rules)];
        return [.. faults.Count > 0 ? faults : Blocked(rules), .. Useless(rules)];
    }

    private static IEnumerable<Mention> EveryResource() =>
        ContentLibrary.Section("resources").Select(entry => new Mention(new Goal(GoalKind.Resource, entry.Key), entry));

    private static IEnumerable<string> UnknownGains(List<Rule> rules) =>
        from gain in rules.SelectMany(rule => rule.Gains)
        where gain.Goal.Kind == GoalKind.Resource && ContentLibrary.Entry("resources", gain.Goal.Key) is null
        select gain.Place.Fault($"\"{gain.Goal.Key}\" is no key of resources");

    private static IEnumerable<string> Unsourced(List<Rule> rules)
    {
        var gained = rules.SelectMany(rule => rule.Gains).Select(gain => gain.Goal).ToHashSet();
        return rules
            .SelectMany(rule => rule.Needs)
            .Concat(EveryResource())
            .Where(need => !gained.Contains(need.Goal))
            .Select(need => need.Place.Fault(need.Goal.NoSource));
    }

    private static IEnumerable<string> Blocked(List<Rule> rules)
    {
        HashSet<Goal> reached = [];
        List<Rule> waiting = [.. rules];
        while (waiting.RemoveAll(Follow) > 0) { }
        return waiting
            .Select(rule => rule.Needs.Find(need => !reached.Contains(need.Goal)))
            .Select(need => need.Place.Fault($"the {need.Goal} cannot be reached from a new world"));

        bool Follow(Rule rule)
        {
            if (!rule.Needs.TrueForAll(need => reached.Contains(need.Goal)))
                return false;
            reached.UnionWith(rule.Gains.Select(gain => gain.Goal));
            return true;
        }
    }

    private static IEnumerable<string> Useless(List<Rule> rules)
    {
        var optional = ContentLibrary
            .Section("entities")
            .SelectMany(entry => EconomyRules.Named(GoalKind.Resource, entry["takes"]));
        var used = rules.SelectMany(rule => rule.Needs).Concat(optional).Select(need => need.Goal).ToHashSet();
        return from resource in EveryResource()
            where !used.Contains(resource.Goal) && !UsefulInItself.Any(flag => resource.Place[flag]?.Bool == true)
            select resource.Place.Fault($"nothing uses \"{resource.Goal.Key}\"");
    }
}
