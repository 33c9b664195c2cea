/*
 * Turns presses, drags and keys into moves of the editor's caret and changes of its text.
 * ReadKeyboard hands key strokes to Strike first and typed text to Enter after them. Typing,
 * pasting and deleting all pass through Enter, which filters by Allowed and raises Changed. Points
 * become indices through the text block, which SetBlock brings up to date at each use.
 */
using System.Text;

namespace Tidewright.Engine.Widgets;

public sealed partial class InputField
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// The infinite past keeps the very first press from counting as a double one.
    /// </summary>
    private (double Time, int Index) lastPress = (double.NegativeInfinity, 0);
    private bool wasComposing;

    protected override void OnPress(Vector2 point)
    {
        var index = IndexAt(point);
        if (index == lastPress.Index && Time.RealNow - lastPress.Time < DoubleClickSeconds)
        {
            // The end is found first and the start from there, so that a press at a word's
            // beginning takes that word and not the one before.
            var end = editor.After(index, byWord: true);
            editor.Select(editor.Before(end, byWord: true), end);
        }
        else
        {
            editor.MoveTo(index, Keyboard.IsShiftHeld);
        }
        lastPress = (Time.RealNow, index);
        ShowCaret();
    }

    protected override void OnDrag(Vector2 point)
    {
        editor.MoveTo(IndexAt(point), selecting: true);
        ShowCaret();
    }

    /// <summary>
    /// The block also holds what is being composed and can be longer than Text, hence the limit.
    /// </summary>
    private int IndexAt(Vector2 point) => Math.Min(SetBlock().IndexAt(point), Text.Length);

    private void ReadKeyboard()
    {
        // While an input method composes, Return, Escape and the arrows are its own.
        var isComposing = Keyboard.Composition.Length > 0;
        // The frame after composing is skipped too, as its strokes may still include the one that
        // ended it. Focus is asked for at each stroke, because Return or Escape may drop it
        // halfway through the list.
        if (!isComposing && !wasComposing)
            foreach (var key in Keyboard.Strokes)
                if (HasFocus)
                    Strike(key);
        // What is composed takes the selection's place, so the selection goes as soon as composing
        // begins.
        if (isComposing && editor.HasSelection)
            Enter("");
        wasComposing = isComposing;
        if (HasFocus && Keyboard.Typed.Length > 0)
            Enter(Keyboard.Typed);
        if (Keyboard.Strokes.Count > 0 || isComposing)
            ShowCaret();
    }

    private void Strike(Key key)
    {
        // AltGr, which types characters on many keyboards, arrives as Control with the right Alt.
        var control = Keyboard.IsControlHeld && !Keyboard.IsHeld(Key.RightAlt);
        switch (key)
        {
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && editor.HasSelection:
                GameLoop.Host.Clipboard = editor.Selected;
                if (key == Key.X)
                    Enter("");
                break;
            case Key.V when control:
                Enter(GameLoop.Host.Clipboard);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, the neighbouring character, or the word with Control, is
                // selected first, so that Enter has one way to delete.
                if (!editor.HasSelection)
                    editor.MoveTo(Neighbour(isLeft: key == Key.Backspace, control), selecting: true);
                Enter("");
                break;
            case Key.Return or Key.KeypadEnter when IsMultiLine:
                Enter("\n");
                break;
            case Key.Return or Key.KeypadEnter:
                // Focus goes before the event, so a handler that focuses the field again is not
                // undone here.
                Unfocus();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                // A single line goes back to the text it had when focused; several lines keep
                // their edits.
                Text = IsMultiLine ? Text : textAtFocus;
                Unfocus();
                break;
            default:
                if (Destination(key, control) is { } index)
                    editor.MoveTo(index, Keyboard.IsShiftHeld);
                break;
        }
    }

    private int Neighbour(bool isLeft, bool byWord) =>
        isLeft ? editor.Before(editor.Caret, byWord) : editor.After(editor.Caret, byWord);

    /// <summary>
    /// Gives null for a key that does not move the caret. With a selection and no Shift, left and
    /// right go to its near end instead of a step further. Up and down look one caret height away,
    /// and Home and End infinitely far to the side on the caret's own line.
    /// </summary>
    private int? Destination(Key key, bool control)
    {
        var caret = SetBlock().CaretAt(editor.Caret);
        var dropsSelection = editor.HasSelection && !Keyboard.IsShiftHeld;
        return key switch
        {
            Key.LeftArrow => dropsSelection ? editor.SelectionStart : Neighbour(isLeft: true, control),
            Key.RightArrow => dropsSelection ? editor.SelectionEnd : Neighbour(isLeft: false, control),
            Key.UpArrow when IsMultiLine => IndexAt(caret.Center + new Vector2(0, caret.Height)),
            Key.DownArrow when IsMultiLine => IndexAt(caret.Center - new Vector2(0, caret.Height)),
            Key.Home => control ? 0 : IndexAt(caret.Center with { X = float.NegativeInfinity }),
            Key.End => control ? Text.Length : IndexAt(caret.Center with { X = float.PositiveInfinity }),
            _ => null,
        };
    }

    /// <summary>Replaces the selection by as much of a text as the field allows; by nothing, to delete it.</summary>
    private void Enter(string typed)
    {
        var before = Text;
        var allowed = Allowed(typed);
        // An empty text deletes the selection, but one of which nothing is allowed leaves it
        // alone.
        if (allowed.Length > 0 || typed.Length == 0)
            editor.Insert(allowed);
        ShowCaret();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private string Allowed(string typed)
    {
        // Counted in runes and without the selection, which is about to go: with a limit of 10 and
        // 8 runes, 3 of them selected, there is room for 5.
        var room = MaxLength - editor.With("").EnumerateRunes().Count();
        var allowed = new StringBuilder();
        foreach (var character in typed.ReplaceLineEndings(IsMultiLine ? "\n" : " ").EnumerateRunes())
        {
            if (room <= 0 || Rune.IsControl(character) && character.Value != '\n')
                continue;
            // Each character is tried in place together with those let through before it. Pasting
            // "1a.5" into an empty Number field gives "1.5", and into a WholeNumber field "15".
            if (Kind is InputKind.WholeNumber or InputKind.Number && !IsNumeral(editor.With($"{allowed}{character}")))
                continue;
            allowed.Append(character);
            room--;
        }
        return allowed.ToString();
    }

    /// <summary>A number, or the beginning of one.</summary>
    private bool IsNumeral(ReadOnlySpan<char> text)
    {
        // Just a leading minus is cut off, so "1-" fails on the one that remains, while "-" and an
        // empty text pass as beginnings.
        var digits = text is ['-', ..] ? text[1..] : text;
        return !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= (Kind == InputKind.Number ? 1 : 0);
    }
}
