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

    private static readonly string[] PictureFields = ["sprite", "icon"];

    private readonly List<TableRecord> records = [];

    /// <summary>The fields of an entry that name a picture which is not there. Its record shows a blank.</summary>
    public static IEnumerable<string> MissingPictures(ContentNode entry) =>
        PictureFields.Where(name => entry[name] is { IsScalar: true } key && Picture.Find(key.Text) is null);

    private static T Read<T>(ContentNode entry) => ContentBinder.Read<T>(entry, MissingPictures(entry));

    private static List<T> ReadAll<T>(string section) => [.. ContentLibrary.Section(section).Select(Read<T>)];

    private static T ReadOne<T>(string section, string key) =>
        Read<T>(ContentLibrary.Entry(section, key) ?? throw new ContentException($"{section} lacks \"{key}\""));

    private void Index<T>(string section, Dictionary<int, T> table)
        where T : TableRecord
    {
        foreach (var entry in ContentLibrary.Section(section))
            Add(table, Read<T>(entry), entry);
    }

    private void IndexEntities()
    {
        foreach (var entry in ContentLibrary.Section("entities"))
        {
            var entity = ContentBinder.Read<EntityConfig>(entry, BesideTheRecord);
            Add(EntityConfigItems, entity, entry);
            if (entry["construction"] is not { } own)
                continue;
            var picture = entry["picture"] is { } key ? Picture.Find(key.Text) : null;
            entity.Construction = ContentBinder.Fill(new ConstructionConfigItem(entity, picture), own);
            Add(ConstructionConfigItems, entity.Construction, own);
        }
    }

    private void Add<T>(Dictionary<int, T> table, T record, ContentNode entry)
        where T : TableRecord
    {
        var id = entry.Require("id");
        if (!table.TryAdd(record.id, record))
            throw id.Error($"the id {record.id} is taken by \"{table[record.id].guid}\"");
        records.Add(record);
    }
}
