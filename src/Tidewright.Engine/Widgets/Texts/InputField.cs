namespace Tidewright.Engine.Widgets;

/// <summary>What an <see cref="InputField"/> lets the player enter.</summary>
public enum InputKind
{
    Line,

    /// <summary>Several lines: Return starts a new one and the text wraps.</summary>
    Lines,
    WholeNumber,
    Number,
}

/// <summary>
/// A box that the player types into, with a caret, a selection, the clipboard and input methods. Return ends the edit
/// of a single line, and Escape takes it back. <see cref="TextEntry.IsActive"/> tells hotkeys to rest.
/// </summary>
public sealed partial class InputField : Widget, ITextWidget
{
    private readonly TextEditor editor = new();
    private string textAtFocus = "";
    private int focusedInFrame;

    public InputField()
    {
        Background = Theme.WellPlate;
        Padding = new Edges(SidePadding, EndPadding, SidePadding, EndPadding);
        Clips = true;
    }

    /// <summary>The text has changed, by the player's hand or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>The field has lost the focus, in whatever way; once for each time that it had it.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Return was pressed in a single line. It follows <see cref="EditEnded"/>, and may focus the field again.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (editor.Text == value)
                return;
            SetTextSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown dimly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public InputKind Kind
    {
        get;
        set => Relayout(ref field, value);
    }

    public float Size
    {
        get;
        set => Relayout(ref field, value);
    } = Theme.TextSize;

    public string PlainText => Text.Length > 0 ? Text : Placeholder;

    /// <summary>What is typed scrolls, so only the placeholder can be too long.</summary>
    public bool Overflows => Text.Length == 0 && SetBlock().Spills;

    protected internal override bool TakesFocus => true;
    protected internal override bool TakesDrags => true;

    private bool IsMultiLine => Kind == InputKind.Lines;

    public void SetTextSilently(string text) => editor.Reset(text);

    public void SelectAll() => editor.Select(0, Text.Length);

    protected internal override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            (textAtFocus, focusedInFrame) = (Text, Time.FrameCount);
            if (!IsMultiLine)
                SelectAll();
            ShowCaret();
            return;
        }
        (scroll, entryArea) = (Vector2.Zero, null);
        TextEntry.End();
        EditEnded?.Invoke(Text);
    }

    protected override void OnFrame()
    {
        if (HasFocus && !IsUsable)
            Unfocus();
        // The key that opened the field is not meant for it.
        if (HasFocus && Time.FrameCount != focusedInFrame)
            ReadKeyboard();
        if (HasFocus)
            FollowCaret();
    }
}
