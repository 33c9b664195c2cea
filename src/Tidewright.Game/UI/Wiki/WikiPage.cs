/*
 * Turns configuration records into titled pages with a picture and a function that builds the
 * text. The panel asks OfKind for the pages of a chapter, or hands a live entity to Of, which
 * finds the record behind it. Both paths end in the private Of overloads, one for each type of
 * record.
 */
namespace Tidewright.Game.UI;

/// <summary>One record as the wiki shows it. The text is put together only when the page is opened.</summary>
public sealed record WikiPage(string Title, Picture? Icon, Func<string> Text)
{
    private const string Rule = "\n\n---------------------\n";

    private static ConfigurationManager Tables => ConfigurationManager.Instance;

    /// <summary>
    /// Event and Talent fall to the last case and give no pages, which the panel answers with a
    /// notice. Animals whose prototype carries a Person are left out of their chapter.
    /// </summary>
    public static IEnumerable<WikiPage> OfKind(WikiPanel.ItemKind kind) =>
        kind switch
        {
            WikiPanel.ItemKind.Animal => Entities(record =>
                record.kind == EntityKind.Animal && record.Template.Prototype.Get<Person>() is null
            ),
            WikiPanel.ItemKind.Plant => Entities(record => record.kind == EntityKind.Plant),
            WikiPanel.ItemKind.Construction => Tables.ConstructionConfigItems.Values.Select(Of),
            WikiPanel.ItemKind.Role => Tables.RoleConfigItems.Values.Select(Of),
            WikiPanel.ItemKind.Other => Entities(record => record.kind is EntityKind.Environment or EntityKind.Other),
            WikiPanel.ItemKind.Resource => Tables.EntityResourceConfigItems.Values.Select(Of),
            _ => [],
        };

    /// <summary>
    /// The page tells of the record, not of this entity's present state. A construction whose
    /// configuration has no Construction record falls through to the general case.
    /// </summary>
    public static WikiPage Of(Entity entity) =>
        entity switch
        {
            EntityResource stack => Of(stack.Config),
            Construction { EntityConfig.Construction: { } record } => Of(record),
            Person person => Of(person.RoleConfig),
            _ => Of(entity.EntityConfig),
        };

    /// <summary>
    /// Food and equipment are tested apart, so an item that is both gets both sets of lines.
    /// </summary>
    public static string ToResourceStatement(EntityResourceConfigItem Config)
    {
        var text = Config.ToEffectExplain() + "\n\n";
        if (Config.isEdible)
        {
            var food = Config.edibleProperty;
            text +=
                Tr($"最低腐败：{food.minimumSpoilTemperature:f0} ℃\n")
                + Tr($"保鲜度：{food.shelfLifeMax}\n")
                + Tr($"毒性：{food.poisoningRate}\n")
                + Tr($"酒精度数：{food.alcoholRate}\n");
        }
        if (Config.isEquip)
            text += Tr($"耐久度：{Config.equipProperty.lifeMax}\n");
        return Config.isSourceTip ? text + GetSourceText(Config) + "\n" : text;
    }

    private static IEnumerable<WikiPage> Entities(Func<EntityConfig, bool> isListed) =>
        Tables.EntityConfigItems.Values.Where(isListed).Select(Of);

    private static WikiPage Of(ConstructionConfigItem record) =>
        new(record.fullName, record.showSprite, () => record.explain);

    private static WikiPage Of(RoleConfig record) => new(record.fullName, record.icon, () => record.intro);

    private static WikiPage Of(EntityResourceConfigItem record) =>
        new(record.fullName, record.sprite, () => Joined(record.explain, ToResourceStatement(record)));

    private static WikiPage Of(EntityConfig record) =>
        new(
            record.title,
            record.Template.Prototype.GetInChildren<SpriteRenderer>()?.picture,
            () => Joined(record.explain, Statement(record))
        );

    /// <summary>
    /// Gives null for a prototype without an Entity too, and the page then holds the explanation
    /// alone.
    /// </summary>
    private static string? Statement(EntityConfig record)
    {
        var prototype = record.Template.Prototype.Get<Entity>();

        // A prototype was never born, and would read as dead.
        if (prototype is Biology living)
            living.Health = living.HealthMax;

        // What an item stack states is its resource's, and the prototype has none.
        return prototype is EntityResource ? null : prototype?.ToStatement();
    }

    /// <summary>
    /// Blank facts bring no rule: a resource with no effects, food, equipment or source lines
    /// yields just two line breaks, which count as blank here.
    /// </summary>
    private static string Joined(string explain, string? facts) =>
        string.IsNullOrWhiteSpace(facts) ? explain : explain + Rule + facts.Trim();
}
