namespace Tidewright.Engine.Text;

/// <summary>The letters from Start up to End, without the line feed. The width, in ems, leaves out spaces at a wrap.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool HasEllipsis = false);

/// <summary>Deals letters into lines. All its widths are in ems.</summary>
internal static class LineBreaker
{
    /// <summary>Keeps a text that is given exactly its measured width from wrapping over a rounding error.</summary>
    public const float Slack = 0.01f;

    /// <returns>False when a word was wider than a line and had to be split.</returns>
    public static bool Break(ReadOnlySpan<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        var keptWords = true;
        for (var start = 0; start <= letters.Length; )
        {
            var line = LineFrom(letters, start, width, ref keptWords);
            lines.Add(line);
            start = line.End == letters.Length || letters[line.End].Code == '\n' ? line.End + 1 : line.End;
        }
        return keptWords;
    }

    /// <summary>As much of a line as fits with an ellipsis behind it.</summary>
    public static TextLine CutShort(ReadOnlySpan<Letter> letters, TextLine line, float width, float ellipsis)
    {
        var cut = new TextLine(line.Start, line.Start, ellipsis, HasEllipsis: true);
        var x = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            x = letters[i].After(x);
            if (x + ellipsis > width + Slack)
                break;
            if (!letters[i].IsSpace)
                cut = cut with { End = i + 1, Width = x + ellipsis };
        }
        return cut;
    }

    public static float Widest(List<TextLine> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private static TextLine LineFrom(ReadOnlySpan<Letter> letters, int start, float width, ref bool keptWords)
    {
        TextLine? upToLastBreak = null;
        float x = 0,
            inked = 0;
        var end = start;
        for (; end < letters.Length && letters[end].Code != '\n'; end++)
        {
            if (inked > 0 && Script.MayBreak(letters[end - 1], letters[end]))
                upToLastBreak = new TextLine(start, end, inked);
            x = letters[end].After(x);
            if (letters[end].IsSpace)
                continue;
            if (x > width + Slack && inked > 0)
            {
                keptWords &= upToLastBreak is not null;
                return upToLastBreak ?? new TextLine(start, end, inked);
            }
            inked = x;
        }
        return new TextLine(start, end, Math.Max(inked, Math.Min(x, width)));
    }
}
