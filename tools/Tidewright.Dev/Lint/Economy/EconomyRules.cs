/*
 * Turns the content sections into one flat list of needs and gains, which EconomyCheck then plays
 * through from nothing. Read joins the rules of six readers, and each rule states what must be had
 * together and what that brings. Named reduces the different shapes of a content node to mentions,
 * each of which keeps its node so that a fault can point there. Goals meet by kind and key alone,
 * so a need is met only where some rule gains exactly the same pair. No state is kept between
 * calls.
 */
namespace Tidewright.Dev.Lint.Economy;

/// <summary>
/// Reads the whole catalogue as rules. Every entity that is neither built nor sown is taken
/// to be out there in the world; amounts, inspiration and kills are left out, since play renews them.
/// </summary>
internal static class EconomyRules
{
    /// <summary>
    /// These keys must match the content. Were the stove renamed there, each dish would need an
    /// entity that no rule gains, and the check would report it as having no source.
    /// </summary>
    private const string Cooker = "stove";
    private const string Planter = "planter";
    private const string Submarine = "submarine";
    private const string Merchant = "merchant";
    private const string Gas = "gas";
    private const string Gold = "gold";
    private const string SpoiledFood = "spoiled-food";
    private const string Remains = "remains";

    /// <summary>
    /// The order of the rules does not change what is reachable, since the check sweeps them until
    /// a pass adds nothing; it only sets the order of the faults.
    /// </summary>
    public static List<Rule> Read() =>
        [.. Start(), .. Entities(), .. Crops(), .. Research(), .. Making(), .. Expeditions()];

    /// <summary>What a key, a loot row, a map of amounts or a list of any of them names.</summary>
    public static IEnumerable<Mention> Named(GoalKind kind, ContentNode? node) =>
        node switch
        {
            null or { IsNull: true } => [],
            { IsList: true } => node.Items.SelectMany(item => Named(kind, item)),
            { IsMap: true } => node.Fields.Select(pair => Fixed(kind, pair.Key, pair.Value)),
            _ => [Fixed(kind, node.Text.Split(' ')[0], node)],
        };

    private static Mention Fixed(GoalKind kind, string key, ContentNode place) => new(new Goal(kind, key), place);

    private static Mention Own(GoalKind kind, ContentNode entry) => Fixed(kind, entry.Key, entry);

    private static IEnumerable<Mention> Goods(ContentNode? node) => Named(GoalKind.Resource, node);

    private static IEnumerable<ContentNode> All(string section) => ContentLibrary.Section(section);

    /// <summary>The goods that every crew sets out with, and those that time and death bring by themselves.</summary>
    private static IEnumerable<Rule> Start() =>
        All("supplies")
            .Select(entry => new Rule(
                [],
                [
                    .. Goods(entry["defaultResources"]),
                    Fixed(GoalKind.Resource, SpoiledFood, entry),
                    Fixed(GoalKind.Resource, Remains, entry),
                ]
            ));

    /// <summary>
    /// An entry gives rules of two sorts: how the entity comes to be, and what having it brings. A
    /// built one gets a rule for each build sheet, so each way is proved by itself: of two sheets,
    /// the one with an unreachable material is reported even though the other works.
    /// </summary>
    private static IEnumerable<Rule> Entities()
    {
        // Crops are held back from the rule without needs below, which would make them free from
        // the start. Crops() gains them instead, from a seed and a planter.
        var crops = All("seeds").Select(seed => seed.Require("cropInfo").Text).ToHashSet();
        foreach (var entry in All("entities"))
        {
            var entity = Own(GoalKind.Entity, entry);
            if (entry["construction"] is { } construction)
                foreach (var sheet in construction.Require("buildSheets").Items)
                    yield return new([Own(GoalKind.Unlock, entry), .. Goods(sheet)], [entity]);
            else if (!crops.Contains(entry.Key))
                yield return new([], [entity]);
            // This rule is given even when the entity yields nothing, so that the goods under
            // "needs" still count as used and must still be reachable.
            yield return new([.. Running(entity), .. Goods(entry["needs"])], [.. GainsOf(entry)]);
        }
    }

    /// <summary>An entity, and the power that it takes to run.</summary>
    private static IEnumerable<Mention> Running(Mention entity) =>
        ContentLibrary.Entry("entities", entity.Goal.Key)?["power"] is { Text: "Uses" } power
            ? [entity, new(Goal.Generator, power), new(Goal.Wiring, power)]
            : [entity];

    private static IEnumerable<Mention> GainsOf(ContentNode entry)
    {
        foreach (var gain in Goods(entry["yields"]).Concat(Loot(entry)))
            yield return gain;
        // A power of "Makes" or "Connects" becomes the very goal that Running asks of an entity
        // whose power is "Uses".
        if (entry["power"] is { } power)
            yield return Fixed(GoalKind.Power, power.Text, power);
        // A study table that names no scienceKind counts as one for BasicScience.
        if (entry["components"]?["ConStudyTable"] is { IsMap: true } table)
            yield return Fixed(GoalKind.Science, table["scienceKind"]?.Text ?? nameof(ScienceKind.BasicScience), table);
    }

    /// <summary>
    /// Descends through nested maps to any depth, but not into lists, and stops at "dropItems",
    /// whose value Goods then reads.
    /// </summary>
    private static IEnumerable<Mention> Loot(ContentNode node) =>
        node.IsMap
            ? node.Fields.SelectMany(pair => pair.Key == "dropItems" ? Goods(pair.Value) : Loot(pair.Value))
            : [];

    /// <summary>
    /// The resource that carries a seedId is the thing sown: together with a planter it brings the
    /// entity that the seed's cropInfo names.
    /// </summary>
    private static IEnumerable<Rule> Crops() =>
        from resource in All("resources")
        let key = resource["seedId"]
        where key is not null
        select new Rule(
            [Own(GoalKind.Resource, resource), Fixed(GoalKind.Entity, Planter, key)],
            [.. Named(GoalKind.Entity, ContentLibrary.Entry("seeds", key.Text)?["cropInfo"])]
        );

    /// <summary>
    /// The unlocks gained here are what the build sheets in Entities need. Nodes of both sections
    /// share the kind Tech, so a beforeNodes entry in one can be met by a node of the other.
    /// </summary>
    private static IEnumerable<Rule> Research()
    {
        foreach (var node in All("techs"))
            yield return new(
                [
                    .. Named(GoalKind.Tech, node["beforeNodes"]),
                    .. Named(GoalKind.Science, node["studyTimes"]),
                    .. Goods(node["materials"]),
                ],
                [Own(GoalKind.Tech, node), .. Named(GoalKind.Unlock, node["constructionIds"])]
            );
        foreach (var node in All("occult"))
            yield return new(
                [.. Named(GoalKind.Tech, node["beforeNodes"]), .. Goods(node["resourceItems"])],
                [Own(GoalKind.Tech, node)]
            );
    }

    private static IEnumerable<Rule> Making()
    {
        // The workshop goes through Running, so a recipe made at one that uses power also waits
        // for a generator and wiring.
        foreach (var recipe in All("recipes"))
            yield return new(
                [.. Named(GoalKind.Entity, recipe["workshop"]).SelectMany(Running), .. Goods(recipe["needResources"])],
                [.. Goods(recipe["resourceItem"])]
            );
        foreach (var dish in All("dishes"))
            yield return new(
                [Fixed(GoalKind.Entity, Cooker, dish), .. Goods(dish["resourceItems"])],
                [.. Goods(dish["foodId"])]
            );
    }

    private static IEnumerable<Rule> Expeditions()
    {
        foreach (var area in All("dives"))
            yield return new(
                [Fixed(GoalKind.Entity, Submarine, area), Fixed(GoalKind.Resource, Gas, area)],
                [.. Goods(area["items"])]
            );
        foreach (var offer in All("offers"))
            yield return new(
                [Fixed(GoalKind.Entity, Merchant, offer), Fixed(GoalKind.Resource, Gold, offer)],
                [.. Goods(offer["resourceDropItems"])]
            );
        foreach (var deal in All("deals"))
        {
            var (goods, gold) = (Goods(deal.Require("resourceItem")).First(), Fixed(GoalKind.Resource, Gold, deal));
            // With isSell true the goods are given and gold is gained. Otherwise, also when the
            // flag is absent, gold is given for the goods.
            var (given, taken) = deal["isSell"]?.Bool == true ? (goods, gold) : (gold, goods);
            yield return new([.. Named(GoalKind.Entity, deal["trader"]), given], [taken]);
        }
    }
}
