using System.Text;

namespace Tidewright.Engine.Text;

/// <summary>
/// Turns a string into letters. It knows color=#rrggbb (an empty value keeps the colour), b, i and the tags of
/// <see cref="TextEffects"/>; they nest and span lines. Anything else between angle brackets is plain text.
/// </summary>
internal static class Markup
{
    private const string ColorOpening = "color=";
    private const int LongestTag = 17;
    private const int Bold = 0;
    private const int Italic = 1;
    private const int FirstEffect = 2;

    /// <summary>The effects stand in the order of their bits.</summary>
    private static readonly string[] Switches = ["b", "i", "wave", "shake", "bounce", "wiggle", "rainb"];
    private static readonly int[] Depths = new int[Switches.Length];
    private static readonly Stack<Color?> Colors = [];

    public static void Read(string text, bool readsTags, bool isBold, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Array.Clear(Depths);
        var hasChinese = Script.HasChinese(text);
        for (var at = 0; at < text.Length; )
        {
            if (readsTags && text[at] == '<' && TakeTag(text.AsSpan(at)) is > 0 and var tagLength)
            {
                at += tagLength;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out var length);
            var inChinese = hasChinese && !(at > 0 && char.IsAsciiLetter(text[at - 1]));
            var glyph = Fonts.GlyphOf(character, isBold || Depths[Bold] > 0, Depths[Italic] > 0, inChinese);
            letters.Add(new Letter(character.Value, at, glyph, CurrentColor, CurrentEffects()));
            at += length;
        }
    }

    private static Color? CurrentColor => Colors.TryPeek(out var color) ? color : null;

    private static TextEffects CurrentEffects()
    {
        var bits = 0;
        for (var i = FirstEffect; i < Depths.Length; i++)
            if (Depths[i] > 0)
                bits |= 1 << i - FirstEffect;
        return (TextEffects)bits;
    }

    /// <summary>Obeys the tag that the text starts with and gives its length, or 0 when it is no tag.</summary>
    private static int TakeTag(ReadOnlySpan<char> text)
    {
        var end = text[..Math.Min(text.Length, LongestTag)].IndexOf('>');
        return end > 1 && (text[1] == '/' ? Close(text[2..end]) : Open(text[1..end])) ? end + 1 : 0;
    }

    private static bool Open(ReadOnlySpan<char> tag)
    {
        if (tag is ColorOpening)
            Colors.Push(CurrentColor);
        else if (tag.StartsWith(ColorOpening) && Color.TryParse(tag[ColorOpening.Length..], out var color))
            Colors.Push(Legible(color));
        else if (SwitchNamed(tag) is >= 0 and var index)
            Depths[index]++;
        else
            return false;
        return true;
    }

    // Text stands on dark panels, where a pure red or violet all but vanishes.
    private static Color Legible(Color color)
    {
        const float leastBrightness = 0.55f;
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return Color.Lerp(
            color,
            Color.White with
            {
                A = color.A,
            },
            Maths.ShareBetween(brightness, 1, Math.Max(brightness, leastBrightness))
        );
    }

    private static bool Close(ReadOnlySpan<char> tag)
    {
        if (tag is "color")
            return Colors.TryPop(out _);
        var index = SwitchNamed(tag);
        if (index < 0 || Depths[index] == 0)
            return false;
        Depths[index]--;
        return true;
    }

    private static int SwitchNamed(ReadOnlySpan<char> tag)
    {
        for (var i = 0; i < Switches.Length; i++)
            if (tag.SequenceEqual(Switches[i]))
                return i;
        return -1;
    }
}
