/*
 * Splits an expression into the alternatives it may yield, splits each alternative into the terms
 * of its sum, and joins those terms into one text. UsesIn drives this through ArmsOf, TermsOf and
 * WordingOf, and gives one WordingUse for each alternative that has a string among its terms. It
 * works on syntax alone, so an alternative whose text depends on a running value is reported with
 * its place and a null wording.
 */
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tidewright.Dev.Lint;

/// <summary>Works out the wordings that an expression hands to <c>Tr</c>, exactly as <see cref="Phrase"/> will see them.</summary>
internal static class WordingExpression
{
    public static IEnumerable<WordingUse> UsesIn(ExpressionSyntax expression)
    {
        var arms = ArmsOf(expression).ToList();
        // Beside a plain string, or as an arm of ?:, an interpolated one is filled in before Tr sees it.
        var arrivesAsPhrase =
            arms.SelectMany(TermsOf).All(term => term is InterpolatedStringExpressionSyntax)
            && !arms.Any(arm =>
                arm.Ancestors().TakeWhile(expression.Contains).OfType<ConditionalExpressionSyntax>().Any()
            );
        foreach (var arm in arms)
        {
            var terms = TermsOf(arm).ToList();
            // A lone variable or call has no string of its own and gives nothing, while "Hello " +
            // name goes on and gives a null wording.
            if (!terms.Any(IsString))
                continue;
            // The cast in WordingOf rests on this test, which lets through only terms that are all
            // interpolated or all string literals.
            var isWhole = arrivesAsPhrase || terms.All(term => term.IsKind(SyntaxKind.StringLiteralExpression));
            yield return new WordingUse(isWhole ? WordingOf(terms) : null, SourceCode.PlaceOf(arm));
        }
    }

    private static bool IsString(ExpressionSyntax term) =>
        term is InterpolatedStringExpressionSyntax || term.IsKind(SyntaxKind.StringLiteralExpression);

    /// <summary>
    /// A throw yields no value and so no arm. A spread inside a collection is passed over, since
    /// its elements are not written there.
    /// </summary>
    private static IEnumerable<ExpressionSyntax> ArmsOf(ExpressionSyntax expression) =>
        expression switch
        {
            ParenthesizedExpressionSyntax inner => ArmsOf(inner.Expression),
            ConditionalExpressionSyntax choice => [.. ArmsOf(choice.WhenTrue), .. ArmsOf(choice.WhenFalse)],
            SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => ArmsOf(arm.Expression)),
            BinaryExpressionSyntax either when either.IsKind(SyntaxKind.CoalesceExpression) =>
            [
                .. ArmsOf(either.Left),
                .. ArmsOf(either.Right),
            ],
            CollectionExpressionSyntax list => list
                .Elements.OfType<ExpressionElementSyntax>()
                .SelectMany(element => ArmsOf(element.Expression)),
            ThrowExpressionSyntax => [],
            _ => [expression],
        };

    private static IEnumerable<ExpressionSyntax> TermsOf(ExpressionSyntax expression) =>
        expression is BinaryExpressionSyntax sum && sum.IsKind(SyntaxKind.AddExpression)
            ? [.. TermsOf(sum.Left), .. TermsOf(sum.Right)]
            : [expression];

    private static string WordingOf(List<ExpressionSyntax> terms)
    {
        var wording = new StringBuilder();
        // The count runs on across the whole sum, so $"{a} of " + $"{b}" becomes "{0} of {1}".
        var holes = 0;
        foreach (var term in terms)
        {
            if (term is LiteralExpressionSyntax literal)
            {
                wording.Append(literal.Token.ValueText);
                continue;
            }
            foreach (var part in ((InterpolatedStringExpressionSyntax)term).Contents)
                wording.Append(
                    part is InterpolationSyntax hole
                        ? PlaceholderOf(hole, holes++)
                        : ((InterpolatedStringTextSyntax)part).TextToken.ValueText
                );
        }
        return wording.ToString();
    }

    /// <summary>
    /// Alignment and format are kept but the expression gives way to its index, so a first hole
    /// {speed,6:0.0} becomes {0,6:0.0}.
    /// </summary>
    private static string PlaceholderOf(InterpolationSyntax hole, int index)
    {
        var alignment = hole.AlignmentClause is { } aligned ? $",{aligned.Value}" : "";
        var format = hole.FormatClause is { } formatted ? $":{formatted.FormatStringToken.ValueText}" : "";
        return "{" + index + alignment + format + "}";
    }
}
