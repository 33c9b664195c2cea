using System.Runtime.ExceptionServices;

namespace Tidewright.Engine.Assets;

/// <summary>
/// Every entry of content/tables and content/templates, by section and key. Each file is a map from section name to a
/// list of entries, and sections of one name add up across files.
/// </summary>
public static class ContentLibrary
{
    private static readonly Lazy<List<ContentNode>> ShippedFiles = new(ReadShippedFiles);
    private static readonly List<ContentNode> AddedFiles = [];
    private static Dictionary<string, OrderedDictionary<string, ContentNode>>? sections;

    static ContentLibrary() =>
        Statics.OnRunEnd(() =>
        {
            if (AddedFiles.Count == 0)
                return;
            AddedFiles.Clear();
            Forget();
        });

    /// <summary>Tells whoever keeps things made from entries that the entries have changed.</summary>
    public static event Action? Changed;

    public static IEnumerable<string> SectionNames => Sections.Keys;

    private static Dictionary<string, OrderedDictionary<string, ContentNode>> Sections => sections ??= Index();

    /// <summary>A section's entries in file order.</summary>
    public static IEnumerable<ContentNode> Section(string section) =>
        Sections.TryGetValue(section, out var entries) ? entries.Values : [];

    public static ContentNode? Entry(string section, string key) =>
        Sections.GetValueOrDefault(section)?.GetValueOrDefault(key);

    /// <summary>The id of the entry that a key names. "entities.construction" means the record inside that entry.</summary>
    public static int IdOf(string section, ContentNode key)
    {
        var path = section.Split('.');
        var entry = Entry(path[0], key.Text);
        foreach (var part in path[1..])
            entry = entry?[part];
        return entry?.Require("id").Int ?? throw key.Error($"\"{key.Text}\" is no key of {section}");
    }

    /// <summary>Adds a file's worth of entries until the run ends; they replace shipped ones of the same key.</summary>
    public static void Add(string file, string yaml)
    {
        AddedFiles.Add(ContentFile.Parse(file, yaml));
        Forget();
    }

    private static void Forget()
    {
        sections = null;
        Changed?.Invoke();
    }

    private static List<ContentNode> ReadShippedFiles()
    {
        List<string> paths =
        [
            .. ContentFolder.Files("tables", "*.yaml"),
            .. ContentFolder.Files("templates", "*.yaml"),
        ];
        try
        {
            return [.. paths.AsParallel().AsOrdered().Select(ContentFile.Load)];
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
            throw;
        }
    }

    private static Dictionary<string, OrderedDictionary<string, ContentNode>> Index()
    {
        Dictionary<string, OrderedDictionary<string, ContentNode>> index = [];
        foreach (var file in ShippedFiles.Value.Concat(AddedFiles))
        {
            foreach (var (name, entries) in file.Fields)
            {
                if (!index.TryGetValue(name, out var section))
                    index[name] = section = [];
                foreach (var entry in entries.Items)
                {
                    if (section.TryGetValue(entry.Key, out var first) && !AddedFiles.Contains(file))
                        throw entry.Error($"the key \"{entry.Key}\" is taken by {first.File}:{first.Line}");
                    section[entry.Key] = entry;
                }
            }
        }
        return index;
    }
}
