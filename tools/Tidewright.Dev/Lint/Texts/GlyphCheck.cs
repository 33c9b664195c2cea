using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tidewright.Dev.Lint;

/// <summary>
/// The game's own fonts have every character of the strings in the code, its wordings among them, and of the content in
/// both languages. Each place of a missing character is told once.
/// </summary>
public sealed class GlyphCheck : ILintCheck
{
    public IEnumerable<string> Faults()
    {
        Dictionary<Rune, bool> known = [];
        HashSet<(Rune, string)> told = [];
        foreach (var (text, place) in CodeTexts().Concat(ContentTexts()))
        foreach (var character in text.EnumerateRunes())
        {
            if (!known.TryGetValue(character, out var isShown))
                known[character] = isShown = Fonts.HasOwnGlyph(character);
            if (!isShown && told.Add((character, place)))
                yield return $"{place}: the game's fonts have no {character} (U+{character.Value:X4})";
        }
    }

    private static IEnumerable<(string Text, string Place)> CodeTexts() =>
        SourceCode
            .Shipped.SelectMany(file => file.DescendantTokens())
            .Where(token => IsText(token) && !Ascii.IsValid(token.ValueText))
            .Select(token => (token.ValueText, SourceCode.PlaceOf(token)));

    private static IEnumerable<(string Text, string Place)> ContentTexts() =>
        ContentFolder
            .Files("", "*.yaml")
            .SelectMany(file =>
                File.ReadLines(file).Select((line, i) => (line, $"content/{ContentFolder.Relative(file)}:{i + 1}"))
            );

    private static bool IsText(SyntaxToken token) =>
        token.Kind()
            is SyntaxKind.StringLiteralToken
                or SyntaxKind.InterpolatedStringTextToken
                or SyntaxKind.SingleLineRawStringLiteralToken
                or SyntaxKind.MultiLineRawStringLiteralToken;
}
