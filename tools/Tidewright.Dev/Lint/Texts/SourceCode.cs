/*
 * Parses C# files into syntax trees whose paths are relative to the folder that holds the content
 * folder, so that PlaceOf can name a place in them.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tidewright.Dev.Lint;

/// <summary>The C# of the repository as syntax trees, for checks that look for texts in it.</summary>
public static class SourceCode
{
    /// <summary>
    /// Accepts the newest syntax that the parser knows, preview features included.
    /// </summary>
    private static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    /// <summary>Everything under src/.</summary>
    public static IReadOnlyList<SyntaxNode> Shipped => field ??= Under("src");

    /// <summary>
    /// Files are sorted by ordinal path and keep that order through the parallel parsing, so faults
    /// come out in the same order on each run.
    /// </summary>
    public static List<SyntaxNode> Under(string folder)
    {
        var top = Path.GetDirectoryName(ContentFolder.Root)!;
        return
        [
            .. Directory
                .GetFiles(Path.Combine(top, folder), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .AsParallel()
                .AsOrdered()
                .Select(file => Parse(Path.GetRelativePath(top, file).Replace('\\', '/'), File.ReadAllText(file))),
        ];
    }

    public static SyntaxNode Parse(string fileName, string code) =>
        CSharpSyntaxTree.ParseText(code, Options, fileName).GetRoot();

    /// <summary>As "file:line".</summary>
    public static string PlaceOf(SyntaxNodeOrToken part)
    {
        var span = part.GetLocation()!.GetLineSpan();
        // Roslyn counts lines from zero, hence the added one.
        return $"{span.Path}:{span.StartLinePosition.Line + 1}";
    }
}
