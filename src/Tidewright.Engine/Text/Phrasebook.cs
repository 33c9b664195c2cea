using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tidewright.Engine.Text;

/// <summary>A wording of the code with its other language, and the "file:line" where that is written.</summary>
public sealed record PhrasebookEntry(string Wording, string Other, string Place);

/// <summary>The other language of every wording, gathered from files of plain <c>"wording": "other"</c> lines.</summary>
public sealed class Phrasebook
{
    /// <summary>Parts a wording from a note on its meaning, which is never shown.</summary>
    public const string NoteMark = "||";

    private readonly Dictionary<string, LocalText> texts = new(StringComparer.Ordinal);
    private readonly List<PhrasebookEntry> entries = [];

    /// <summary>Everything under content/text/.</summary>
    public static Phrasebook Shipped
    {
        get => field ??= Load();
        internal set;
    }

    /// <summary>In the order of the files, with those that repeat a wording; the first one holds.</summary>
    public IReadOnlyList<PhrasebookEntry> Entries => entries;

    /// <summary>Reads one file. A fault in it is logged with its line, and the lines before it count.</summary>
    public void Add(string fileName, string yaml)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return;
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var wording = parser.Consume<Scalar>();
                var place = $"{fileName}:{wording.Start.Line}";
                Add(new PhrasebookEntry(wording.Value, parser.Consume<Scalar>().Value, place));
            }
        }
        catch (YamlException error)
        {
            DevLog.Error($"{fileName}:{error.Start.Line}: expected \"wording\": \"other\". {error.Message}");
        }
    }

    /// <summary>The wording in the current language; null when it is unknown and may be shown as it stands.</summary>
    internal string? Translate(ReadOnlySpan<char> wording) =>
        texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(wording, out var text) ? text.ToString()
        : wording.Contains(NoteMark, StringComparison.Ordinal) ? WithoutNote(wording)
        : null;

    private static string WithoutNote(ReadOnlySpan<char> wording) =>
        new(wording.IndexOf(NoteMark) is >= 0 and var mark ? wording[..mark] : wording);

    private static Phrasebook Load()
    {
        var book = new Phrasebook();
        foreach (var file in ContentFolder.Files("text", "*.yaml"))
            book.Add("content/" + ContentFolder.Relative(file), File.ReadAllText(file));
        return book;
    }

    private void Add(PhrasebookEntry entry)
    {
        entries.Add(entry);
        var own = WithoutNote(entry.Wording);
        var other = entry.Other.Length > 0 ? entry.Other : own;
        texts.TryAdd(entry.Wording, Script.HasChinese(own) ? new LocalText(other, own) : new LocalText(own, other));
    }
}
