using System.Runtime.InteropServices;
using System.Text;

namespace Tidewright.Engine.Text;

/// <summary>
/// A text set in a box: measured without a device and drawn sharp at any scale. It understands the tags
/// &lt;color=#rrggbb&gt;, &lt;b&gt; and &lt;i&gt; and prints unknown ones. Setting what is already set costs nothing.
/// </summary>
public sealed partial class TextBlock
{
    /// <summary>From one baseline to the next, in shares of <see cref="Size"/>.</summary>
    public const float LineSpacing = 1.35f;

    private const float ShrinkStep = 0.96f;

    private static readonly List<TextLine> MeasuredLines = [];

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private (string Text, bool ReadsTags, bool IsBold) read;
    private (Vector2 Box, float Size, float Largest, float Smallest, bool Wraps, TextFit Fit)? arranged;
    private (float Width, Vector2 Ems)? natural,
        wrapped;
    private float shownSize;
    private bool spills;

    /// <summary>Counts the times that the letters were set in lines, so that a drawing knows when it is out of date.</summary>
    private int arrangement;

    public string Text { get; set; } = "";

    /// <summary>The height of a Chinese character, in the units of <see cref="Area"/>.</summary>
    public float Size { get; set; } = 22;
    public bool IsBold { get; set; }

    /// <summary>Off for what a player types, which shows as it stands.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The box that it is set in. One without a size is a point that the text is aligned to.</summary>
    public Rect Area { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Whether lines break at the width of the box, besides at line feeds.</summary>
    public bool Wraps { get; set; }
    public TextFit Fit { get; set; }

    /// <summary>How far <see cref="TextFit.Shrink"/> may go, as a share of the size.</summary>
    public float SmallestShare { get; set; } = 0.6f;

    /// <summary>
    /// When above <see cref="Size"/>, the text is set as large as its box allows up to this, but never smaller than
    /// its size: it is measured at its size, so that it asks for no more room than it would without.
    /// </summary>
    public float BestFitSize { get; set; }

    /// <summary>The height of a Chinese character as the text is set now, which best fit and shrinking may change.</summary>
    public float ShownSize
    {
        get
        {
            _ = Lines;
            return shownSize;
        }
    }

    /// <summary>The colour of a rim round the letters, for text that stands over the world.</summary>
    public Color? Outline { get; set; }

    /// <summary>How many characters it shows; tags are none.</summary>
    public int LetterCount => Letters.Length;
    public int LineCount => Lines.Length;

    /// <summary>Whether some of the text lies outside the box.</summary>
    public bool Spills => Lines.Length > 0 && spills;

    /// <summary>The whole text without its tags.</summary>
    public string PlainText => Spell(Letters);

    /// <summary>What a reader sees: no tags, a line feed at every wrap, and an ellipsis where it is cut short.</summary>
    public string Shown
    {
        get
        {
            var shown = new StringBuilder();
            foreach (var line in Lines)
                shown.Append(Spell(Letters[line.Start..line.End])).Append(line.HasEllipsis ? "…\n" : "\n");
            return shown.ToString(0, shown.Length - 1);
        }
    }

    private ReadOnlySpan<Letter> Letters
    {
        get
        {
            if (read != (Text, ReadsTags, IsBold))
            {
                read = (Text, ReadsTags, IsBold);
                Markup.Read(Text, ReadsTags, IsBold, letters);
                (arranged, natural, wrapped) = (null, null, null);
            }
            return CollectionsMarshal.AsSpan(letters);
        }
    }

    private ReadOnlySpan<TextLine> Lines
    {
        get
        {
            var current = Letters;
            var wanted = (Area.Size, Size, BestFitSize, SmallestShare, Wraps, Fit);
            if (arranged != wanted)
            {
                arranged = wanted;
                Arrange(current);
            }
            return CollectionsMarshal.AsSpan(lines);
        }
    }

    private Glyph Ellipsis => Fonts.GlyphOf(new Rune('…'), IsBold, isItalic: false, inChinese: false);

    /// <summary>The room that the whole text takes at its full size, wrapped at a width if it <see cref="Wraps"/>.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var current = Letters;
        var limit = Wraps ? width / Size : float.PositiveInfinity;
        ref var known = ref float.IsFinite(limit) ? ref wrapped : ref natural;
        if (known?.Width != limit)
        {
            LineBreaker.Break(current, limit, MeasuredLines);
            known = (limit, new Vector2(LineBreaker.Widest(MeasuredLines), MeasuredLines.Count * LineSpacing));
        }
        return known.Value.Ems * Size;
    }

    /// <summary>The code point of one of the letters.</summary>
    internal int CodeOf(int letter) => Letters[letter].Code;

    private static string Spell(ReadOnlySpan<Letter> stretch)
    {
        var text = new StringBuilder();
        foreach (var letter in stretch)
            text.Append(new Rune(letter.Code));
        return text.ToString();
    }

    private void Arrange(ReadOnlySpan<Letter> current)
    {
        arrangement++;
        var smallest = Fit == TextFit.Shrink ? Size * SmallestShare : Size;
        var largest = Area.Width > 0 ? Math.Max(Size, BestFitSize) : Size;
        for (shownSize = largest; ; shownSize = Math.Max(shownSize * ShrinkStep, shownSize > Size ? Size : smallest))
        {
            var keptWords = LineBreaker.Break(current, Wraps ? Area.Width / shownSize : float.PositiveInfinity, lines);
            if (keptWords && FitsBox() || shownSize <= smallest || smallest <= 0)
                break;
        }
        if (Fit != TextFit.Spill)
            CutShort(current);
        spills = current.Length > 0 && !FitsBox();
    }

    /// <summary>The air above the first line and below the last may hang over the box.</summary>
    private int LinesThatFit() => (int)((Area.Height / shownSize - 1) / LineSpacing + 1 + LineBreaker.Slack);

    private bool FitsBox() =>
        lines.Count <= LinesThatFit() && LineBreaker.Widest(lines) <= Area.Width / shownSize + LineBreaker.Slack;

    private void CutShort(ReadOnlySpan<Letter> current)
    {
        var width = Area.Width / shownSize;
        var kept = Math.Clamp(LinesThatFit(), 1, lines.Count);
        for (var i = 0; i < kept; i++)
            if (lines[i].Width > width + LineBreaker.Slack || i == kept - 1 && kept < lines.Count)
                lines[i] = LineBreaker.CutShort(current, lines[i], width, Ellipsis.Advance);
        lines.RemoveRange(kept, lines.Count - kept);
    }

    /// <summary>The box of a line, in the units of the area.</summary>
    private Rect BoxOf(int line)
    {
        const int alignsInRow = 3;
        var (row, column) = Math.DivRem((int)Align, alignsInRow);
        var (width, height) = (lines[line].Width * shownSize, LineSpacing * shownSize);
        var top = Area.Top - (Area.Height - lines.Count * height) * row / 2;
        return new Rect(Area.X + (Area.Width - width) * column / 2, top - (line + 1) * height, width, height);
    }
}
