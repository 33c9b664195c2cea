using System.Globalization;

namespace Tidewright.Engine.Text;

/// <summary>A string with a caret and a selection. It moves and deletes by whole characters, never half a pair.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Takes another text, with the caret at its end.</summary>
    public void Reset(string text) => (Text, anchor, Caret) = (text, text.Length, text.Length);

    public void Select(int from, int to) => (anchor, Caret) = (from, to);

    public void MoveTo(int index, bool selecting) =>
        Select(selecting ? anchor : index, Math.Clamp(index, 0, Text.Length));

    /// <summary>What the text would be with the selection replaced.</summary>
    public string With(string inserted) =>
        string.Concat(Text.AsSpan(0, SelectionStart), inserted, Text.AsSpan(SelectionEnd));

    public void Insert(string inserted)
    {
        Text = With(inserted);
        MoveTo(SelectionStart + inserted.Length, selecting: false);
    }

    /// <summary>The index one character, or one word, to the left.</summary>
    public int Before(int index, bool byWord)
    {
        if (!byWord)
        {
            var start = 0;
            while (start < index && After(start, byWord: false) is var next && next < index)
                start = next;
            return start;
        }
        while (index > 0 && char.IsWhiteSpace(Text[index - 1]))
            index--;
        while (index > 0 && !char.IsWhiteSpace(Text[index - 1]))
            index--;
        return index;
    }

    /// <summary>The index one character, or one word, to the right.</summary>
    public int After(int index, bool byWord)
    {
        if (!byWord)
            return index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));
        while (index < Text.Length && char.IsWhiteSpace(Text[index]))
            index++;
        while (index < Text.Length && !char.IsWhiteSpace(Text[index]))
            index++;
        return index;
    }
}
