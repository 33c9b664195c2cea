/*
 * Turns YAML text into a tree of nodes that know their file and line, without mapping it to
 * classes. Load and Parse both end in Read, which takes one value off the parser's event stream
 * and calls ReadItems or ReadFields for a list or map; these call Read again for each value
 * inside. One dictionary of anchors is passed through the whole descent, so an alias can only name
 * a value finished earlier in the same text. Parser faults, and those raised here, leave Parse as
 * a ContentException with a place.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tidewright.Engine.Assets;

/// <summary>Reads YAML into <see cref="ContentNode"/>s.</summary>
public static class ContentFile
{
    /// <summary>Far deeper than any content needs; a mod's file may not go further, lest it exhaust the stack.</summary>
    public const int DeepestNesting = 100;

    public static ContentNode Load(string path) => Parse(ContentFolder.Relative(path), File.ReadAllText(path));

    /// <param name="file">The name that errors give, below the content folder.</param>
    public static ContentNode Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            // Text without a document, such as an empty file, gives an empty map, so callers can
            // still ask it for Fields.
            return parser.TryConsume<DocumentStart>(out _)
                ? Read(parser, file, [], 0)
                : new ContentNode(file, 1, null).WithFields([]);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            // An InvalidOperationException carries no position, so the line comes from the event
            // the parser stands at, or is 1 if there is none.
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentNode(file, (int)line, null).Error(error.Message);
        }
    }

    private static ContentNode Read(Parser parser, string file, Dictionary<string, ContentNode> anchors, int depth)
    {
        // An alias yields the very node that its anchor made, so both places share one instance
        // and its errors name the anchor's line.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"no anchor \"{alias.Value}\"");
        var start = parser.Consume<NodeEvent>();
        // The root has depth 0, so lists and maps may stand at depths 0 to 100; a scalar is let
        // through at 101 because it recurses no further.
        if (depth > DeepestNesting && start is not Scalar)
            throw new YamlException(start.Start, start.End, $"values are nested deeper than {DeepestNesting}");
        // Only unquoted text can mean null: a bare ~ does, while a quoted "~" or "" stays a
        // string.
        object? value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(parser, file, anchors, depth + 1),
            _ => ReadFields(parser, file, anchors, depth + 1),
        };
        var node = new ContentNode(file, (int)start.Start.Line, value);
        // Stored after the value is read, so an alias inside its own anchor can't find it and no
        // node contains itself.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor.Value] = node;
        return node;
    }

    private static List<ContentNode> ReadItems(
        Parser parser,
        string file,
        Dictionary<string, ContentNode> anchors,
        int depth
    )
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(parser, file, anchors, depth));
        return items;
    }

    private static OrderedDictionary<string, ContentNode> ReadFields(
        Parser parser,
        string file,
        Dictionary<string, ContentNode> anchors,
        int depth
    )
    {
        OrderedDictionary<string, ContentNode> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var name = parser.Consume<Scalar>();
            // The value is read before the name is tested, and a repeat is an error rather than
            // the last one winning.
            if (!fields.TryAdd(name.Value, Read(parser, file, anchors, depth)))
                throw new YamlException(name.Start, name.End, $"\"{name.Value}\" stands twice");
        }
        return fields;
    }
}
