using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tidewright.Engine.Assets;

/// <summary>Reads YAML into <see cref="ContentNode"/>s.</summary>
public static class ContentFile
{
    public static ContentNode Load(string path) => Parse(ContentFolder.Relative(path), File.ReadAllText(path));

    /// <param name="file">The name that errors give, below the content folder.</param>
    public static ContentNode Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _)
                ? Read(parser, file, [])
                : new ContentNode(file, 1, null).WithFields([]);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentNode(file, (int)line, null).Error(error.Message);
        }
    }

    private static ContentNode Read(Parser parser, string file, Dictionary<string, ContentNode> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"no anchor \"{alias.Value}\"");
        var start = parser.Consume<NodeEvent>();
        object? value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(parser, file, anchors),
            _ => ReadFields(parser, file, anchors),
        };
        var node = new ContentNode(file, (int)start.Start.Line, value);
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor.Value] = node;
        return node;
    }

    private static List<ContentNode> ReadItems(Parser parser, string file, Dictionary<string, ContentNode> anchors)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(parser, file, anchors));
        return items;
    }

    private static OrderedDictionary<string, ContentNode> ReadFields(
        Parser parser,
        string file,
        Dictionary<string, ContentNode> anchors
    )
    {
        OrderedDictionary<string, ContentNode> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var name = parser.Consume<Scalar>();
            if (!fields.TryAdd(name.Value, Read(parser, file, anchors)))
                throw new YamlException(name.Start, name.End, $"\"{name.Value}\" stands twice");
        }
        return fields;
    }
}
