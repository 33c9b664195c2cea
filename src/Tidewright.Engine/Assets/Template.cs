namespace Tidewright.Engine.Assets;

/// <summary>A recipe that builds a fresh tree of scene objects: an entry of the content, or code.</summary>
public sealed class Template
{
    private static readonly Dictionary<string, Template?> Known = [];

    private readonly Func<SceneObject> build;

    static Template() => ContentLibrary.Changed += Known.Clear;

    /// <param name="build">Returns a new <see cref="SceneObject.Draft"/> each time.</param>
    public Template(string key, Func<SceneObject> build) => (Key, this.build) = (key, build);

    /// <summary>The sections whose entries are templates.</summary>
    public static IReadOnlyList<string> Sections { get; } = ["templates", "entities"];

    /// <summary>The fields of an entry that make its template; the others make its record.</summary>
    public static IReadOnlyList<string> Fields { get; } =
    [
        "inherits",
        "name",
        "tag",
        "layer",
        "active",
        "position",
        "rotation",
        "scale",
        "picture",
        "components",
        "children",
    ];

    public string Key { get; }

    /// <summary>The id of the entry, or -1 where it has none.</summary>
    public int Id { get; private init; } = -1;

    /// <summary>One tree whose hooks never run, to look at and to ask. Never change it.</summary>
    public SceneObject Prototype => field ??= Draft();

    /// <summary>The template of an entry's key, or of a component's class name.</summary>
    public static Template Named(string key) => Find(key) ?? throw new ArgumentException($"No template \"{key}\".");

    /// <inheritdoc cref="Named"/>
    public static Template? Find(string key) =>
        Known.TryGetValue(key, out var known) ? known : Known[key] = FromEntry(key) ?? FromClass(key);

    /// <summary>An object with just that component: the template of a panel, which builds its own children.</summary>
    public static Template Of<T>()
        where T : Component, new() => Named(typeof(T).Name);

    /// <summary>A fresh tree outside the scene, for setting fields before its hooks run.</summary>
    public SceneObject Draft()
    {
        var root = build();
        root.Template = this;
        return root;
    }

    /// <summary>A fresh tree in the scene, at the template's own offset from the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Draft();
        root.SetParent(parent, keepWorldPosition: false);
        return root;
    }

    /// <summary>A fresh tree in the scene, at a place in the world.</summary>
    public SceneObject Instantiate(Vector2 position, SceneObject? parent = null)
    {
        var root = Draft();
        root.Position = position;
        root.SetParent(parent);
        return root;
    }

    public override string ToString() => Key;

    internal static ContentNode? EntryOf(string key) =>
        Sections.Select(section => ContentLibrary.Entry(section, key)).FirstOrDefault(entry => entry is not null);

    private static Template? FromEntry(string key)
    {
        if (EntryOf(key) is not { } entry)
            return null;
        // Compiled on first use, so that templates can name each other.
        ObjectRecipe? recipe = null;
        return new Template(key, () => (recipe ??= new ObjectRecipe(key, TemplateSource.Resolve(entry))).Build())
        {
            Id = entry["id"]?.Int ?? -1,
        };
    }

    private static Template? FromClass(string name) =>
        Classes.Find(name, typeof(Component)) is { } type
            ? new Template(
                name,
                () => SceneObject.Draft(name).Add((Component)Activator.CreateInstance(type)!).SceneObject
            )
            : null;
}
