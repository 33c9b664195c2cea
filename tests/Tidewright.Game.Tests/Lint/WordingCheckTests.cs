/*
 * Checks the lint that compares the wordings in C# code with the phrasebook. WordingFinder parses
 * a snippet and lists each use with its text, or null where the text cannot be read, and
 * WordingCheck.Compare turns uses and book into fault lines. The first two tests cover the
 * finding, the last one the comparing.
 */
using Tidewright.Dev.Lint;

namespace Tidewright.Game.Tests.Lint;

public sealed class WordingCheckTests
{
    /// <summary>
    /// A question mark stands for an unreadable wording. Holes are numbered across joined strings,
    /// so z becomes {2}, and a Tr inside a hole is a use of its own. Interpolated arms are read in
    /// a switch but not in a conditional.
    /// </summary>
    [Theory]
    [InlineData("""Tr("a\n\"b\"" + "c") /* Tr("no") */""", "a\n\"b\"c")]
    [InlineData("""Tr($"{{{x, 3:f0}}}\t{(y ? Tr("in") : "out"):p0}" + $"{z}")""", "{{{0,3:f0}}}\t{1:p0}{2}|in")]
    [InlineData("""Tr(x ? "yes" : y switch { 1 => "one", _ => name })""", "yes|one")]
    [InlineData("""y ? Tr(x switch { 1 => $"a{x}", _ => $"b{x}" }) : null""", "a{0}|b{0}")]
    [InlineData("""Tr(x ? $"a{x}" : $"b{x}")""", "?")]
    [InlineData("""Tr(x ? $"a{x}" : "b")""", "?|b")]
    [InlineData("""Tr("a" + x)""", "?")]
    [InlineData("""Tr("{0} days", "value", TrLater("later"))""", "{0} days|later")]
    public void WordingsAreReadAsTrWillSeeThem(string call, string wordings) =>
        Assert.Equal(wordings, string.Join("|", UsesIn($"var text = {call};").Select(use => use.Wording ?? "?")));

    [Fact]
    public void MarksReachTablesConstructorsAndAttributes()
    {
        var uses = UsesIn(
            """
            class TitleAttribute(int id, [Wording] string title) : Attribute;
            record Row(string Key, [Wording] string Caption);
            class Panel
            {
                [Wording] static readonly string[] Names = ["a", "b"];
                static readonly Row[] Rows = [new("key", "c"), new Row(Caption: "d", Key: "key")];
                [Title(1, "e")] int field;
            }
            """
        );

        // Sorted, because the order in which the marks are found is not part of the check.
        Assert.Equal(["a", "b", "c", "d", "e"], uses.Select(use => use.Wording).Order());
    }

    [Fact]
    public void FaultsNameTheirLineAndMissingEntriesAreReadyToPaste()
    {
        var book = new Phrasebook();
        book.Add(
            "t.yaml",
            """
            "Gold {0:f0}": "金币{0}"
            "Map": "地图"
            "Map": "地图"
            "Map": "海图"
            "Unused": "无用"
            """
        );
        var uses = UsesIn("""Tr($"Gold {g:f0}"); Tr("Map"); Tr($"{a:f0} / {b}"); Tr("酒\n馆");""");

        Assert.Collection(
            WordingCheck.Compare(uses, book),
            fault => Assert.Equal("a.cs:1: no English in content/text/; add\n\"酒\\n馆\": \"\"", fault),
            fault => Assert.Matches("^t.yaml:1: .*placeholders", fault),
            fault => Assert.Matches("^t.yaml:4: .*t.yaml:2", fault),
            fault => Assert.Matches("^t.yaml:5: .*no code", fault)
        );
    }

    private static List<WordingUse> UsesIn(string code) => WordingFinder.UsesIn([SourceCode.Parse("a.cs", code)]);
}
