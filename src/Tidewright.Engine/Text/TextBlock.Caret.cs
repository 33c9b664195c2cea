namespace Tidewright.Engine.Text;

// Between places in the string and points in the area, for editing.
public sealed partial class TextBlock
{
    /// <summary>The upright line, as high as a line of text, that stands before an index of <see cref="Text"/>.</summary>
    public Rect CaretAt(int index)
    {
        var line = Lines.Length - 1;
        while (line > 0 && SourceOf(lines[line].Start) > index)
            line--;
        return BoxOf(line) with { X = XOf(line, index), Width = 0 };
    }

    /// <summary>The index of <see cref="Text"/> whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var number = 0;
        while (number < Lines.Length - 1 && point.Y < BoxOf(number).Y)
            number++;
        var line = lines[number];
        // The place after the last letter of a wrapped line is the start of the next one.
        var last = number < lines.Count - 1 && lines[number + 1].Start == line.End ? line.End - 1 : line.End;
        var wanted = (point.X - BoxOf(number).X) / shownSize;
        var letter = line.Start;
        for (var x = 0f; letter < last && wanted > (x + letters[letter].After(x)) / 2; letter++)
            x = letters[letter].After(x);
        return SourceOf(letter);
    }

    /// <summary>What one line shows of the stretch of <see cref="Text"/> between two indices; it may have no width.</summary>
    public Rect StretchOn(int line, int from, int to)
    {
        var left = XOf(line, from);
        return BoxOf(line) with { X = left, Width = XOf(line, to) - left };
    }

    private float XOf(int line, int index)
    {
        var x = 0f;
        for (var i = Lines[line].Start; i < lines[line].End && letters[i].Source < index; i++)
            x = letters[i].After(x);
        return BoxOf(line).X + x * shownSize;
    }

    private int SourceOf(int letter) => letter < letters.Count ? letters[letter].Source : Text.Length;
}
