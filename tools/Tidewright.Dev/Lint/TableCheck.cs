/*
 * Compares the loaded tables with the code that relies on them. Faults joins five checks: ids
 * shared within a section, gaps in numbered sections, constants that disagree with their records,
 * foods whose spoiling limit is too high, and enumerations with too few names. The first three
 * take their rows from IdsOf, which also understands a dotted section name for ids kept one level
 * down. The last two read the ConfigurationManager instance, so the game must have been launched
 * first.
 */
namespace Tidewright.Dev.Lint;

/// <summary>The data tables load, their ids are sound, and every id that the code names has its record.</summary>
public sealed class TableCheck : ILintCheck
{
    /// <summary>The spoiling formula divides by the distance from this.</summary>
    private const float RoomTemperature = 25;

    /// <summary>
    /// A constant is matched to a record by name, with the hyphens of the key dropped and case
    /// ignored: SpoiledFood would stand for "spoiled-food".
    /// </summary>
    private static readonly (Type Constants, string Section)[] NamedIds =
    [
        (typeof(Resources), "resources"),
        (typeof(EntityIds), "entities"),
        (typeof(ConstructionIds), "entities.construction"),
        (typeof(RoleIds), "roles"),
        (typeof(Buffs), "buffs"),
        (typeof(Tips), "tips"),
        (typeof(Tasks), "tasks"),
        (typeof(Techs), "techs"),
        (typeof(Sounds), "sounds"),
        (typeof(SpriteSheets), "sprites"),
    ];

    /// <summary>The panels name a value by its place in the list of its enumeration.</summary>
    private static readonly (string List, Type Enumeration)[] NamedValues =
    [
        (nameof(EnumConfig.optionMods), typeof(OptionMod)),
        (nameof(EnumConfig.seasonKinds), typeof(Season)),
        (nameof(EnumConfig.mapUnitTypes), typeof(MapUnitType)),
        (nameof(EnumConfig.techTreeNodeKinds), typeof(TechTreeNodeKind)),
        (nameof(EnumConfig.constructionStates), typeof(ConstructionState)),
        (nameof(EnumConfig.plantGrowthStages), typeof(PlantGrowthStage)),
        (nameof(EnumConfig.taskStates), typeof(TaskState)),
        (nameof(EnumConfig.aestheticKinds), typeof(AestheticKind)),
        (nameof(EnumConfig.levels), typeof(WorkPriorityTable.Level)),
        (nameof(EnumConfig.foodTags), typeof(FoodTag)),
    ];

    /// <summary>A world makes one progress record for each number below the table's size.</summary>
    private static readonly string[] NumberedWithoutGaps = ["techs", "occult"];

    /// <summary>
    /// The construction ids are appended as a section of their own, because they sit inside the
    /// entities and are numbered apart from the entities' own ids.
    /// </summary>
    public IEnumerable<string> Faults() =>
        [
            .. ContentLibrary.SectionNames.Append("entities.construction").SelectMany(SharedIds),
            .. NumberedWithoutGaps.SelectMany(Gaps),
            .. NamedIds.SelectMany(named => WrongConstants(named.Constants, named.Section)),
            .. FoodsThatCannotSpoil(),
            .. UnnamedValues(),
        ];

    /// <summary>The ids of a section, with their entries' keys.</summary>
    private static IEnumerable<(string Key, ContentNode Id)> IdsOf(string section)
    {
        // "entities.construction" splits in two, so the id is read from the construction node of
        // each entity, while a plain name reads it from the entry itself. Entries without that
        // node or without an id are passed over.
        var path = section.Split('.');
        foreach (var entry in ContentLibrary.Section(path[0]))
            if ((path is [_, var inner] ? entry[inner] : entry)?["id"] is { } id)
                yield return (entry.Key, id);
    }

    /// <summary>
    /// The first holder of an id keeps it and each later one is reported: three entries with the id
    /// 4 give two faults, both naming the first.
    /// </summary>
    private static IEnumerable<string> SharedIds(string section) =>
        from row in IdsOf(section)
        group row by row.Id.Int into sharers
        from late in sharers.Skip(1)
        select late.Id.Fault($"the id {sharers.Key} is taken by \"{sharers.First().Key}\"");

    /// <summary>
    /// Checking the range is enough, because SharedIds reports duplicates: n different ids that all
    /// lie from 0 to n - 1 leave no gap. With the ids 0, 1 and 3 there are three rows, so 3 is
    /// reported.
    /// </summary>
    private static IEnumerable<string> Gaps(string section)
    {
        var rows = IdsOf(section).ToList();
        return rows.Where(row => row.Id.Int < 0 || row.Id.Int >= rows.Count)
            .Select(row => row.Id.Fault($"the ids of {section} must run from 0 to {rows.Count - 1}"));
    }

    private static IEnumerable<string> WrongConstants(Type constants, string section)
    {
        // Two keys that differ only in hyphens or case would make ToDictionary throw, since a
        // constant could not tell them apart.
        var ids = IdsOf(section)
            .ToDictionary(row => row.Key.Replace("-", ""), row => row.Id, StringComparer.OrdinalIgnoreCase);
        foreach (var field in constants.GetFields())
        {
            // Only integer constants are ids; static fields and constants of other types are
            // skipped.
            if (!field.IsLiteral || field.GetRawConstantValue() is not int value)
                continue;
            if (!ids.TryGetValue(field.Name, out var id))
                yield return $"{constants.Name}.{field.Name} names no key of {section}";
            else if (id.Int != value)
                yield return id.Fault($"{constants.Name}.{field.Name} says that this id is {value}");
        }
    }

    private static IEnumerable<string> UnnamedValues()
    {
        var names = ConfigurationManager.Instance.EnumConfig;
        foreach (var (list, enumeration) in NamedValues)
        {
            var (count, wanted) = (
                ((List<EnumTranslationItem>)typeof(EnumConfig).GetField(list)!.GetValue(names)!).Count,
                Enum.GetValues(enumeration).Length
            );
            // Only the counts are compared, so a list in the wrong order passes, as does one with
            // more names than values.
            if (count < wanted)
            {
                var message = $"{list} names {count} of the {wanted} values of {enumeration.Name}";
                // Without a content node to point at, the message is given with no place rather
                // than lost.
                yield return ContentLibrary.Entry("enums", "names")?[list]?.Fault(message) ?? message;
            }
        }
    }

    /// <summary>
    /// A limit of exactly 25 fails too, as its distance from room temperature is zero.
    /// </summary>
    private static IEnumerable<string> FoodsThatCannotSpoil() =>
        from food in ConfigurationManager.Instance.EntityResourceConfigItems.Values
        where food.edibleProperty.minimumSpoilTemperature >= RoomTemperature
        select ContentLibrary
            .Entry("resources", food.guid)!
            .Fault($"minimumSpoilTemperature must be below {RoomTemperature}");
}
