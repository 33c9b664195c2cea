/*
 * Measures, scrolls and paints the field around one shared text block, which SetBlock refills from
 * the editor, the settings and the scroll before it is read. ShowCaret restarts the blinking and
 * asks for the caret to be followed; FollowCaret answers that by scrolling, and ScrollTo keeps
 * every shift within the text.
 */
namespace Tidewright.Engine.Widgets;

public sealed partial class InputField
{
    private const float SidePadding = 12;
    private const float EndPadding = 8;
    private const float WidthInEms = 12;
    private const int HeightInLines = 4;
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.55f;
    private const float PlaceholderOpacity = 0.7f;

    private readonly TextBlock block = new() { ReadsTags = false };

    /// <summary>How far the text is shifted to keep the caret in sight.</summary>
    private Vector2 scroll;
    /// <summary>
    /// The area last given to the host, which is told again only when it changes.
    /// </summary>
    private Rect? entryArea;
    private double caretMovedAt;
    private bool isCaretToBeFollowed;

    private string Composing => HasFocus ? Keyboard.Composition : "";

    /// <summary>
    /// The composed text stands at the editor's caret without being part of its text, so the
    /// visible caret comes after it.
    /// </summary>
    private Rect CaretArea => SetBlock().CaretAt(editor.Caret + Composing.Length);

    protected override Vector2 MeasureContent(float offeredWidth) =>
        new(
            Math.Min(WidthInEms * Size, offeredWidth),
            Size * TextBlock.LineSpacing * (IsMultiLine ? HeightInLines : 1)
        );

    /// <summary>
    /// Returns whether the text moved, which is false on a single line and at either end of the
    /// text.
    /// </summary>
    protected override bool OnWheel(float notches)
    {
        var before = scroll;
        if (IsMultiLine)
            ScrollTo(scroll - new Vector2(0, notches * Size * TextBlock.LineSpacing));
        return scroll != before;
    }

    protected override void Paint(in Brush brush)
    {
        if (Background is { } plate && (HasFocus || IsHovered && IsUsable))
            brush.Plate(Bounds, plate with { Fill = Color.Clear, Edge = HasFocus ? Theme.Water : Theme.Edge });
        var isEmpty = Text.Length + Composing.Length == 0;
        var color = isEmpty ? Theme.DimText.Faded(PlaceholderOpacity) : Theme.Text;
        // Text that has scrolled off stops short of the edge. The widget's own clip is restored after painting.
        brush.List.Clip = brush.List.Clip?.Intersect(Brush.Enclose(ContentBounds.Grow(EndPadding / 2), brush.ToPixels));
        // The marks and the drawing read the block directly, so it has to be current by here, with
        // or without focus.
        SetBlock();
        if (HasFocus)
            PaintMarks(brush);
        block.Draw(brush.List, brush.ToPixels, color.Faded(brush.Opacity));
        // Shown for the first 0.55 of every 1.1 seconds since the caret last moved: visible at
        // 0.3, hidden at 0.7, visible again at 1.2.
        if (HasFocus && (Time.RealNow - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            brush.Fill(Rect.Around(CaretArea.Center, new Vector2(CaretWidth, Size + CaretWidth)), Theme.Text);
    }

    /// <summary>The selection, and the line under what is being composed.</summary>
    private void PaintMarks(in Brush brush)
    {
        // A selection or composed text may run over several lines, so each line paints its own
        // stretch.
        for (var line = 0; line < block.LineCount; line++)
        {
            if (block.StretchOn(line, editor.SelectionStart, editor.SelectionEnd) is { Width: > 0 } selected)
                brush.Fill(selected, Theme.Chosen);
            if (block.StretchOn(line, editor.Caret, editor.Caret + Composing.Length) is { Width: > 0 } composed)
                brush.Fill(composed with { Height = CaretWidth }, Theme.Water);
        }
    }

    private TextBlock SetBlock()
    {
        block.Text = Composing.Length > 0 ? editor.With(Composing) : PlainText;
        block.Size = Size;
        block.Wraps = IsMultiLine;
        block.Align = IsMultiLine ? TextAlign.TopLeft : TextAlign.Left;
        block.Area = new Rect(ContentBounds.Min + scroll, ContentBounds.Size);
        return block;
    }

    private void ShowCaret() => (caretMovedAt, isCaretToBeFollowed) = (Time.RealNow, true);

    private void FollowCaret()
    {
        if (entryArea != ScreenArea)
            GameLoop.Host.SetTextEntry(entryArea = ScreenArea);
        var (caret, view) = (CaretArea, ContentBounds);
        // How far the caret sticks out of the view, with the sign of the shift that brings it
        // back: a caret ending at 230 in a view ending at 200 gives -30.
        var beyond = Vector2.Max(view.Min - caret.Min, Vector2.Zero) + Vector2.Min(view.Max - caret.Max, Vector2.Zero);
        // Several lines follow only on request, so that the wheel can leave the caret behind. The
        // unchanged scroll is still passed on, to be limited again when the text has shrunk.
        ScrollTo(isCaretToBeFollowed || !IsMultiLine ? scroll + beyond : scroll);
        isCaretToBeFollowed = false;
    }

    private void ScrollTo(Vector2 wanted)
    {
        // Nothing is hidden when the text fits, which forces the scroll to 0. Otherwise lines move
        // upward by 0 to the hidden height, and a single line moves left, by -40 at most if 40 are
        // hidden.
        var hidden = Vector2.Max(SetBlock().Measure(ContentBounds.Width) - ContentBounds.Size, Vector2.Zero);
        scroll = IsMultiLine
            ? new Vector2(0, Math.Clamp(wanted.Y, 0, hidden.Y))
            : new Vector2(Math.Clamp(wanted.X, -hidden.X, 0), 0);
    }
}
