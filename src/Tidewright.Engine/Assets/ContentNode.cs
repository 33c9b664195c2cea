using System.Globalization;

namespace Tidewright.Engine.Assets;

/// <summary>Something wrong with the content. Its message opens with the file and line.</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>A value of a content file (a scalar, a list or a map) that remembers where it was written.</summary>
public sealed class ContentNode
{
    private readonly string? text;
    private readonly List<ContentNode>? items;
    private readonly OrderedDictionary<string, ContentNode>? fields;

    internal ContentNode(string file, int line, object? value)
    {
        (File, Line) = (file, line);
        text = value as string;
        items = value as List<ContentNode>;
        fields = value as OrderedDictionary<string, ContentNode>;
    }

    public string File { get; }
    public int Line { get; }
    public bool IsScalar => text is not null;
    public bool IsList => items is not null;
    public bool IsMap => fields is not null;

    /// <summary>Left empty, or written as ~.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => text ?? throw Error("a single value is expected here");
    public IReadOnlyList<ContentNode> Items => items ?? throw Error("a list is expected here");
    public IReadOnlyDictionary<string, ContentNode> Fields => fields ?? throw Error("a map is expected here");

    /// <summary>The items of a list, or else this value alone.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => items ?? [this];

    public int Int => Parse<int>("a whole number");
    public float Float => Parse<float>("a number");
    public bool Bool => Parse<bool>("true or false");

    /// <summary>The key of a section's entry.</summary>
    public string Key => Require("key").Text;

    public ContentNode? this[string field] => Fields.GetValueOrDefault(field);

    public ContentNode Require(string field) => this[field] ?? throw Error($"\"{field}\" is missing");

    /// <summary>The two halves of a map of one pair, such as <c>{ wood: 4 }</c>.</summary>
    public (ContentNode Key, ContentNode Value) Pair() =>
        fields is { Count: 1 } && fields.GetAt(0) is var (key, value)
            ? (value.WithText(key), value)
            : throw Error("one pair is expected here, as in { wood: 4 }");

    /// <summary>A fault's line for the lint: the place, then the message.</summary>
    public string Fault(string message) => $"content/{File}:{Line}: {message}";

    public ContentException Error(string message) => new(Fault(message));

    /// <summary>A scalar that stands at this node's place, for a map's key or a derived value.</summary>
    public ContentNode WithText(string value) => new(File, Line, value);

    /// <summary>A map that stands at this node's place.</summary>
    public ContentNode WithFields(IEnumerable<KeyValuePair<string, ContentNode>> values) =>
        new(File, Line, new OrderedDictionary<string, ContentNode>(values));

    /// <summary>This value laid over an inherited one: maps merge deeply, anything else replaces.</summary>
    public ContentNode Over(ContentNode? inherited)
    {
        if (inherited?.fields is null || fields is null)
            return this;
        var merged = new OrderedDictionary<string, ContentNode>(inherited.fields);
        foreach (var (name, value) in fields)
            merged[name] = value.Over(merged.GetValueOrDefault(name));
        return new ContentNode(File, Line, merged);
    }

    internal T Parse<T>(string expected)
        where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{Text}\" is not {expected}");
}
