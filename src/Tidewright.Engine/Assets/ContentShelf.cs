namespace Tidewright.Engine.Assets;

/// <summary>The things that a section's entries describe, each read once and shared. An entry may say <c>inherits: key</c>.</summary>
internal sealed class ContentShelf<T>
    where T : class
{
    private const string Inherits = "inherits";
    private const int DeepestInheritance = 16;

    private readonly Dictionary<string, T?> known = [];
    private readonly string section;
    private readonly Func<ContentNode, T> read;

    public ContentShelf(string section, Func<ContentNode, T> read)
    {
        (this.section, this.read) = (section, read);
        ContentLibrary.Changed += known.Clear;
    }

    public T? Find(string key) =>
        known.TryGetValue(key, out var thing)
            ? thing
            : known[key] = ContentLibrary.Entry(section, key) is { } entry ? read(Flatten(entry)) : null;

    /// <summary>A map laid over the entry that one of its fields names, and over all that this inherits.</summary>
    public ContentNode Flatten(ContentNode node, string field = Inherits, int depth = 0)
    {
        if (node[field] is not { } key)
            return node;
        if (depth > DeepestInheritance)
            throw key.Error("this entry inherits from itself");
        var inherited =
            ContentLibrary.Entry(section, key.Text) ?? throw key.Error($"\"{key.Text}\" is no key of {section}");
        return node.WithFields(node.Fields.Where(pair => pair.Key != field))
            .Over(Flatten(inherited, Inherits, depth + 1));
    }
}
