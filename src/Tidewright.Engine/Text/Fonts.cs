using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tidewright.Engine.Text;

/// <summary>Finds a glyph for every character: in the preferred families first, then in any font of the system.</summary>
public static class Fonts
{
    private const float ItalicSlant = -0.2f;

    /// <summary>Chinese fonts draw these a whole em wide, which tears holes in an English sentence.</summary>
    private const string SharedPunctuation = "‘’“”…·";

    private static readonly string[] MainFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] WesternFamilies = ["Segoe UI", "Helvetica Neue", "DejaVu Sans", "Segoe UI Symbol"];

    private static readonly Dictionary<int, Glyph> Drawn = new()
    {
        ["🖊".EnumerateRunes().First().Value] = new Glyph.Drawn(
            1,
            SKPath.ParseSvgPathData(
                "M.08 .04 L.14 -.2 L.32 -.02Z M.18 -.25 L.58 -.65 L.77 -.46 L.37 -.06Z"
                    + "M.62 -.69 L.7 -.77 Q.76 -.82 .82 -.77 L.89 -.7 Q.94 -.64 .89 -.58 L.81 -.5Z"
            )
        ),
    };

    private static readonly Dictionary<(string Family, bool IsBold), SKTypeface?> Typefaces = [];
    private static readonly Dictionary<(SKTypeface, bool IsBold, bool IsItalic), SKFont> Styled = [];
    private static readonly Dictionary<(int Code, bool IsBold, bool IsItalic, bool IsWestern), Glyph> Glyphs = [];

    /// <summary>Whether the character shows as itself on this machine, and not as an empty box.</summary>
    public static bool CanShow(Rune character) =>
        IsInvisible(character)
        || Drawn.ContainsKey(character.Value)
        || TypefaceWith(character, isBold: false, isWestern: false) is not null;

    /// <summary>
    /// Whether the character shows in one of the families that the game asks for, which its installation brings. A
    /// character that only some other font of this machine has may show as an empty box on a player's.
    /// </summary>
    public static bool HasOwnGlyph(Rune character) =>
        IsInvisible(character)
        || Drawn.ContainsKey(character.Value)
        || MainFamilies
            .Concat(WesternFamilies)
            .Any(family => Installed(family, isBold: false) is { } typeface && Has(typeface, character));

    internal static Glyph GlyphOf(Rune character, bool isBold, bool isItalic, bool inChinese)
    {
        var isWestern = !inChinese && character.IsBmp && SharedPunctuation.Contains((char)character.Value);
        var key = (character.Value, isBold, isItalic, isWestern);
        if (!Glyphs.TryGetValue(key, out var glyph))
            Glyphs[key] = glyph = Make(character, isBold, isItalic, isWestern);
        return glyph;
    }

    private static Glyph Make(Rune character, bool isBold, bool isItalic, bool isWestern)
    {
        if (IsInvisible(character))
            return Glyph.Nothing;
        if (Drawn.TryGetValue(character.Value, out var drawn))
            return drawn;
        var typeface = TypefaceWith(character, isBold, isWestern) ?? SKTypeface.Default;
        if (!Styled.TryGetValue((typeface, isBold, isItalic), out var font))
            Styled[(typeface, isBold, isItalic)] = font = new SKFont(typeface)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = true,
                LinearMetrics = true,
                Embolden = isBold && !typeface.IsBold,
                SkewX = isItalic ? ItalicSlant : 0,
            };
        return new Glyph.OfFont(font, character.ToString());
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    private static SKTypeface? TypefaceWith(Rune character, bool isBold, bool isWestern)
    {
        foreach (var family in isWestern ? WesternFamilies.Concat(MainFamilies) : MainFamilies.Concat(WesternFamilies))
            if (Installed(family, isBold) is { } typeface && Has(typeface, character))
                return typeface;
        var any = SKFontManager.Default.MatchCharacter(null, StyleOf(isBold), null, character.Value);
        return any is not null && Has(any, character) ? any : null;
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface? Installed(string family, bool isBold)
    {
        if (Typefaces.TryGetValue((family, isBold), out var known))
            return known;
        // Asked for a family that it lacks, a system may answer with a substitute.
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return Typefaces[(family, isBold)] = styles.Count > 0 ? styles.CreateTypeface(StyleOf(isBold)) : null;
    }

    private static SKFontStyle StyleOf(bool isBold) => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
