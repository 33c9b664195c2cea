using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tidewright.Dev.Lint;

/// <summary>Some font has every character of the strings in the code and of the content.</summary>
public sealed class GlyphCheck : ILintCheck
{
    public IEnumerable<string> Faults()
    {
        HashSet<Rune> seen = [];
        foreach (var (text, place) in CodeTexts().Concat(ContentTexts()))
        foreach (var character in text.EnumerateRunes())
            if (seen.Add(character) && !Fonts.CanShow(character))
                yield return $"{place}: no font has {character} (U+{character.Value:X4})";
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
