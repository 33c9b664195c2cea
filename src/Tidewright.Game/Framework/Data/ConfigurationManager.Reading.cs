/*
 * Binds content sections to typed objects for OnCreate. Index and IndexEntities hand each record
 * to Add, which files it by id and in one shared list that TranslateConfig later walks. ReadAll
 * and ReadOne bypass both, so what they return is not translated through that list.
 */
namespace Tidewright.Game.Framework;

public sealed partial class ConfigurationManager
{
    /// <summary>What an entity's entry holds beside its record: its template, and notes for the economy's proof.</summary>
    private static readonly string[] BesideTheRecord =
    [
        .. Template.Fields,
        "construction",
        "yields",
        "needs",
        "takes",
        "power",
    ];

    private readonly List<TableRecord> records = [];

    private static List<T> ReadAll<T>(string section) =>
        [.. ContentLibrary.Section(section).Select(entry => ContentBinder.Read<T>(entry))];

    private static T ReadOne<T>(string section, string key) =>
        ContentBinder.Read<T>(
            ContentLibrary.Entry(section, key) ?? throw new ContentException($"{section} lacks \"{key}\"")
        );

    private void Index<T>(string section, Dictionary<int, T> table)
        where T : TableRecord
    {
        foreach (var entry in ContentLibrary.Section(section))
            Add(table, ContentBinder.Read<T>(entry), entry);
    }

    /// <summary>
    /// One entry can give two records: the entity, and a construction if it has such a block.
    /// </summary>
    private void IndexEntities()
    {
        foreach (var entry in ContentLibrary.Section("entities"))
        {
            var entity = ContentBinder.Read<EntityConfig>(entry, BesideTheRecord);
            Add(EntityConfigItems, entity, entry);
            if (entry["construction"] is not { } own)
                continue;
            var picture = entry["picture"] is { } key ? Picture.Find(key.Text) : null;
            // Built from the entity first, then filled from its own block.
            entity.Construction = ContentBinder.Fill(new ConstructionConfigItem(entity, picture), own);
            Add(ConstructionConfigItems, entity.Construction, own);
        }
    }

    private void Add<T>(Dictionary<int, T> table, T record, ContentNode entry)
        where T : TableRecord
    {
        // For a construction this is the nested block, so that needs an id of its own.
        var id = entry.Require("id");
        // A duplicate id throws before the record reaches the shared list; the first holder stays
        // in the table and is named in the error.
        if (!table.TryAdd(record.id, record))
            throw id.Error($"the id {record.id} is taken by \"{table[record.id].guid}\"");
        records.Add(record);
    }
}
