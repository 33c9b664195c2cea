/*
 * Collects the strings in a set of syntax trees that serve as wordings. UsesIn walks the trees
 * once into a list, the constructor learns from it which parameters are marked, and UsesAt then
 * tests each node against them and leaves the reading of the strings to WordingExpression. No
 * types are resolved: a call matches when the last part of its name and the argument's position or
 * name fit, so methods that share a name also share their marks.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tidewright.Dev.Lint;

/// <summary>A wording in the code. One that is put together while the game runs has no text: it cannot be looked up.</summary>
public sealed record WordingUse(string? Wording, string Place);

/// <summary>
/// Finds the wordings in code: what is passed for a parameter marked [Wording], as those of Tr are, and the strings in
/// a marked field or property. Calls are matched by name.
/// </summary>
public sealed class WordingFinder
{
    private const string Mark = "Wording";

    /// <summary>
    /// Position counts arguments as a caller writes them, from 0. TakesRest is true for a params
    /// parameter, which also takes the arguments after it.
    /// </summary>
    private readonly HashSet<(string Callee, int Position, string Name, bool TakesRest)> parameters =
    [
        (nameof(Tr), 0, "wording", false),
        (nameof(TrLater), 0, "wording", false),
    ];

    private WordingFinder(IEnumerable<ParameterSyntax> declared)
    {
        foreach (var parameter in declared.Where(parameter => IsMarked(parameter.AttributeLists)))
        {
            var list = (BaseParameterListSyntax)parameter.Parent!;
            // The return type and type parameters sit in nodes of their own, so the identifier
            // found here is the method's name, or the type's name for a constructor.
            var callee = list.Parent!.ChildTokens()
                .LastOrDefault(token => token.IsKind(SyntaxKind.IdentifierToken))
                .Text;
            var position = list.Parameters.IndexOf(parameter);
            // A caller writes the receiver before the dot: in Show(this Panel panel, [Wording]
            // string text) the text has index 1 but is argument 0.
            if (list.Parameters[0].Modifiers.Any(SyntaxKind.ThisKeyword))
                position--;
            var takesRest = parameter.Modifiers.Any(SyntaxKind.ParamsKeyword);
            parameters.Add((callee, position, parameter.Identifier.Text, takesRest));
        }
    }

    public static List<WordingUse> UsesIn(IEnumerable<SyntaxNode> files)
    {
        var nodes = files.SelectMany(file => file.DescendantNodes()).ToList();
        // The marks of all the trees must be known before the first call is tested, as a call may
        // come before the declaration it uses.
        var finder = new WordingFinder(nodes.OfType<ParameterSyntax>());
        // A string can be reached twice, as when a marked field is filled by a call of Tr; equal
        // wording and place make it one use.
        return [.. nodes.SelectMany(finder.UsesAt).Distinct()];
    }

    /// <summary>
    /// In a marked member each literal is taken by itself, and numbers among them drop out in
    /// WordingExpression. Attribute lists are not entered, so their strings do not count as the
    /// member's. In an attribute, Name = value sets a property and is no constructor argument.
    /// </summary>
    private IEnumerable<WordingUse> UsesAt(SyntaxNode node) =>
        node switch
        {
            MemberDeclarationSyntax member when IsMarked(member.AttributeLists) => member
                .DescendantNodes(inner => inner is not AttributeListSyntax)
                .OfType<LiteralExpressionSyntax>()
                .SelectMany(WordingExpression.UsesIn),
            ArgumentSyntax { Parent: ArgumentListSyntax list } argument
                when TakesWording(CalleeOf(list.Parent!), list.Arguments.IndexOf(argument), argument.NameColon) =>
                WordingExpression.UsesIn(argument.Expression),
            AttributeArgumentSyntax { NameEquals: null, Parent: AttributeArgumentListSyntax list } argument
                when TakesWording(CalleeOf(list.Parent!), list.Arguments.IndexOf(argument), argument.NameColon) =>
                WordingExpression.UsesIn(argument.Expression),
            _ => [],
        };

    /// <summary>
    /// A named argument is matched by name alone, wherever it stands. With a params parameter at
    /// position 1, arguments 1, 2, 3 and on all match.
    /// </summary>
    private bool TakesWording(string? callee, int position, NameColonSyntax? named) =>
        parameters.Any(parameter =>
            parameter.Callee == callee
            && (
                named is not null
                    ? named.Name.Identifier.Text == parameter.Name
                    : position == parameter.Position || parameter.TakesRest && position > parameter.Position
            )
        );

    /// <summary>
    /// Constructors are recorded under their type's name, so creations and base or this calls
    /// resolve to that name. An attribute is written without its suffix, so [Tip("x")] looks for
    /// TipAttribute. Null matches no parameter.
    /// </summary>
    private static string? CalleeOf(SyntaxNode call) =>
        call switch
        {
            InvocationExpressionSyntax invocation => LastName(invocation.Expression),
            ObjectCreationExpressionSyntax creation => LastName(creation.Type),
            ImplicitObjectCreationExpressionSyntax => LastName(DeclaredTypeAround(call)),
            PrimaryConstructorBaseTypeSyntax baseType => LastName(baseType.Type),
            ConstructorInitializerSyntax chain when chain.FirstAncestorOrSelf<TypeDeclarationSyntax>() is { } type =>
                chain.IsKind(SyntaxKind.ThisConstructorInitializer)
                    ? type.Identifier.Text
                    : LastName(type.BaseList?.Types[0].Type),
            AttributeSyntax attribute => LastName(attribute.Name) + nameof(Attribute),
            _ => null,
        };

    /// <summary>For a bare <c>new(...)</c>: the type of the variable or property that it fills, or of its elements.</summary>
    private static TypeSyntax? DeclaredTypeAround(SyntaxNode creation)
    {
        var type = creation
            .Ancestors()
            .Select(outer => (outer as VariableDeclarationSyntax)?.Type ?? (outer as PropertyDeclarationSyntax)?.Type)
            .FirstOrDefault(declared => declared is not null);
        // The last type argument is the element or value type: both List<Tip> and
        // Dictionary<string, Tip> give Tip.
        return type switch
        {
            ArrayTypeSyntax array => array.ElementType,
            GenericNameSyntax collection => collection.TypeArgumentList.Arguments[^1],
            _ => type,
        };
    }

    /// <summary>
    /// Type arguments and qualifiers fall away: game.Show&lt;T&gt; and game?.Show both give Show.
    /// </summary>
    private static string? LastName(SyntaxNode? name) =>
        name switch
        {
            SimpleNameSyntax simple => simple.Identifier.Text,
            QualifiedNameSyntax qualified => LastName(qualified.Right),
            MemberAccessExpressionSyntax access => LastName(access.Name),
            MemberBindingExpressionSyntax binding => LastName(binding.Name),
            _ => null,
        };

    private static bool IsMarked(SyntaxList<AttributeListSyntax> lists) =>
        lists.SelectMany(list => list.Attributes).Any(attribute => LastName(attribute.Name) == Mark);
}
