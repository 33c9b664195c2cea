/*
 * Builds strings from a wording with numbered holes and the values for them. A phrase rents a
 * writer, adds its literals and values in order, and calls Finish once, which looks up the
 * translation and fills the holes; Format does the filling alone, for a wording that is given
 * whole. Both end in Return, which empties the buffers and puts the writer back on its thread's
 * stack, so it must not be used after that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewright.Engine.Text;

/// <summary>Fills values into a translated wording, in buffers that are used again and again.</summary>
internal sealed class PhraseWriter
{
    private const int ScratchLength = 128;
    private const int RecentCount = 8192;

    /// <summary>Results by their hash, so that a text that comes out as it did before is the same string.</summary>
    private static readonly string?[] Recent = new string?[RecentCount];

    /// <summary>More than one is in use when a hole holds a phrase of its own.</summary>
    [ThreadStatic]
    private static Stack<PhraseWriter>? spare;

    private readonly List<char> wording = [];
    private readonly List<char> values = [];
    private readonly List<Range> valueRanges = [];
    private readonly List<char> result = [];

    public static PhraseWriter Rent() => (spare ??= []).TryPop(out var writer) ? writer : new PhraseWriter();

    public static string Format(ReadOnlySpan<char> format, ReadOnlySpan<object?> values)
    {
        var writer = Rent();
        while (Placeholder.Next(ref format, writer.result, out var hole))
        {
            if (hole.Index >= values.Length)
                throw new FormatException($"No value for {hole.ToString()}.");
            Write(writer.result, values[hole.Index], hole.Alignment, hole.Format.IsEmpty ? null : new(hole.Format));
        }
        return writer.Return();
    }

    /// <summary>
    /// Doubles braces so that Placeholder.Next reads them as text and not as a hole.
    /// </summary>
    public void AddLiteral(string literal)
    {
        foreach (var character in literal)
        {
            wording.Add(character);
            if (character is '{' or '}')
                wording.Add(character);
        }
    }

    /// <summary>
    /// Adds a hole to the wording and the finished text of its value to another buffer. With 5 as
    /// the first value and an alignment of 3, the wording gains "{0,3}", the values gain "  5" and
    /// the range is 0..3.
    /// </summary>
    public void AddValue<T>(T value, int alignment, string? format)
    {
        wording.Add('{');
        // The count is the index of this hole, so it must be read before the range is added below.
        Write(wording, valueRanges.Count);
        if (alignment != 0)
        {
            wording.Add(',');
            Write(wording, alignment);
        }
        if (format is not null)
        {
            wording.Add(':');
            wording.AddRange(format.AsSpan());
        }
        wording.Add('}');

        var start = values.Count;
        Write(values, value, alignment, format);
        valueRanges.Add(start..values.Count);
    }

    public string Finish()
    {
        ReadOnlySpan<char> format = CollectionsMarshal.AsSpan(wording);
        if (Phrasebook.Shipped.Translate(format) is { } translated)
            format = translated;
        // Only the index of a hole counts here, as its value is already formatted and padded. A
        // translation may therefore reorder or repeat holes; one without a value leaves nothing,
        // where Format throws.
        while (Placeholder.Next(ref format, result, out var hole))
            if (hole.Index < valueRanges.Count)
                result.AddRange(CollectionsMarshal.AsSpan(values)[valueRanges[hole.Index]]);
        return Return();
    }

    private static void Write<T>(List<char> target, T value, int alignment = 0, string? format = null)
    {
        var formatter = new DefaultInterpolatedStringHandler(
            0,
            1,
            Localization.Culture,
            stackalloc char[ScratchLength]
        );
        // The alignment is not handed on, because the sign may still be dropped and the padding
        // must fit what is left.
        formatter.AppendFormatted(value, format);
        var text = formatter.Text;
        // A small negative number that rounds to nothing would read "-0".
        if (value is float or double && text is ['-', '0', ..] && !text.ContainsAnyInRange('1', '9'))
            text = text[1..];
        // A positive alignment pads on the left, a negative one on the right; longer text is never
        // cut.
        for (var width = text.Length; width < alignment; width++)
            target.Add(' ');
        target.AddRange(text);
        for (var width = text.Length; width < -alignment; width++)
            target.Add(' ');
        // The text lies in the formatter's own buffer, so this has to wait until it is copied.
        formatter.Clear();
    }

    private string Return()
    {
        ReadOnlySpan<char> text = CollectionsMarshal.AsSpan(result);
        // The cast keeps the slot from being negative. Texts that share a slot replace each other,
        // hence the comparison before one is reused.
        var slot = (uint)string.GetHashCode(text) % RecentCount;
        var known = Recent[slot];
        if (known is null || !text.SequenceEqual(known))
            Recent[slot] = known = new string(text);

        wording.Clear();
        values.Clear();
        valueRanges.Clear();
        result.Clear();
        spare!.Push(this);
        return known;
    }
}
