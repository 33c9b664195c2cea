using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tidewright.Dev.Lint;

/// <summary>
/// Proves that a player can meet everything: each component, task, event and effect class is made by content or code
/// (so each panel has an opener), each entity is built, or named by other content or by the code, and each passing
/// state is given by the code or named by other content. Talents and germs need neither: they are drawn from their
/// whole tables.
/// </summary>
public sealed class ReachCheck : ILintCheck
{
    private static readonly Type[] Families =
    [
        typeof(Component),
        typeof(AITask),
        typeof(AIAction),
        typeof(GameEvent),
        typeof(BuffEffect),
        typeof(GermsUnit),
        typeof(OccultEffect),
        typeof(ResourceEffect),
    ];

    public IEnumerable<string> Faults()
    {
        var words = ContentLibrary.SectionNames.SelectMany(ContentLibrary.Section).SelectMany(WordsOf).ToHashSet();
        return [.. UnmadeClasses(words), .. UnmetEntities(words), .. UngivenStates(words)];
    }

    private static IEnumerable<string> UnmadeClasses(HashSet<string> words)
    {
        var classes = typeof(GameApp)
            .Assembly.GetTypes()
            .Where(type => Array.Exists(Families, type.IsAssignableTo))
            .ToList();
        var made = SourceCode.Shipped.SelectMany(file => file.DescendantNodes()).SelectMany(MadeBy).ToHashSet();
        var declared = SourceCode
            .Shipped.SelectMany(file => file.DescendantNodes().OfType<ClassDeclarationSyntax>())
            .ToLookup(type => type.Identifier.Text);
        return from type in classes
            where !type.IsAbstract && !IsExcused(type)
            where !words.Contains(type.Name) && !classes.Exists(other => other.BaseType == type)
            // An entity needs a record; naming its class is not enough.
            where type.IsAssignableTo(typeof(Entity)) || !made.Contains(type.Name)
            select $"{SourceCode.PlaceOf(declared[type.Name].First())}: nothing makes a {type.Name}";
    }

    private static IEnumerable<string> UnmetEntities(HashSet<string> words)
    {
        var usedIds = IdsNamedBy(typeof(EntityIds));
        return from entry in ContentLibrary.Section("entities")
            where
                entry["construction"] is null
                && !usedIds.Contains(entry.Require("id").Int)
                && !words.Contains(entry.Key)
            where
                !Template
                    .Named(entry.Key)
                    .Prototype.GetAllInChildren<Component>()
                    .Exists(part => IsExcused(part.GetType()))
            select entry.Fault($"nothing places, spawns or drops \"{entry.Key}\"");
    }

    private static IEnumerable<string> UngivenStates(HashSet<string> words)
    {
        var usedIds = IdsNamedBy(typeof(Buffs));
        return from entry in ContentLibrary.Section("buffs")
            where entry["buffKind"]?.Text == "State"
            where !usedIds.Contains(entry.Require("id").Int) && !words.Contains(entry.Key)
            select entry.Fault($"nothing gives the state \"{entry.Key}\"");
    }

    /// <summary>The values of the constants of an id class that the shipped code reads.</summary>
    private static HashSet<int> IdsNamedBy(Type ids) =>
        SourceCode
            .Shipped.SelectMany(file => file.DescendantNodes().OfType<MemberAccessExpressionSyntax>())
            .Where(access => access.Expression.ToString() == ids.Name)
            .Select(access => ids.GetField(access.Name.ToString())?.GetRawConstantValue())
            .OfType<int>()
            .ToHashSet();

    /// <summary>Every field name and word of an entry, apart from its own key and what it only inherits from.</summary>
    private static IEnumerable<string> WordsOf(ContentNode node) =>
        node.IsScalar ? node.Text.Split(' ')
        : node.IsList ? node.Items.SelectMany(WordsOf)
        : node.IsMap
            ? node
                .Fields.Where(field => field.Key is not ("key" or "inherits" or "en" or "zh"))
                .SelectMany(field => WordsOf(field.Value).Append(field.Key.Split('#')[0]))
        : [];

    /// <summary>The classes that a piece of code makes, or hands to a method that does.</summary>
    private static IEnumerable<string> MadeBy(Microsoft.CodeAnalysis.SyntaxNode code) =>
        code switch
        {
            ObjectCreationExpressionSyntax made => [made.Type.ToString()],
            VariableDeclarationSyntax
            {
                Variables: [{ Initializer.Value: ImplicitObjectCreationExpressionSyntax }]
            } field => [field.Type.ToString()],
            PropertyDeclarationSyntax { Initializer.Value: ImplicitObjectCreationExpressionSyntax } property =>
            [
                property.Type.ToString(),
            ],
            MethodDeclarationSyntax { ExpressionBody.Expression: ImplicitObjectCreationExpressionSyntax } method =>
            [
                method.ReturnType.ToString(),
            ],
            GenericNameSyntax
            {
                Parent: InvocationExpressionSyntax
                    or MemberAccessExpressionSyntax { Parent: InvocationExpressionSyntax }
            } call when !IsLookup(call.Identifier.Text) => call.TypeArgumentList.Arguments.Select(type =>
                type.ToString()
            ),
            _ => [],
        };

    private static bool IsExcused(Type type) => type.IsDefined(typeof(UnreachedAttribute), inherit: false);

    private static bool IsLookup(string method) =>
        method is "Require" or "OfType" or "First" || method.StartsWith("Get") || method.StartsWith("Find");
}
