/*
 * Checks the wordings found in the code against the phrasebook, in both directions. Faults
 * collects the uses from src and tools, and Compare first reports uses without a fixed wording,
 * then wordings that lack an entry, and last the entries that FaultOf finds wanting. Compare takes
 * both sides as arguments and yields its lines lazily.
 */
using System.Text.RegularExpressions;

namespace Tidewright.Dev.Lint;

/// <summary>Every wording of the code has its other language, with the same placeholders, and every entry has a use.</summary>
public sealed partial class WordingCheck : ILintCheck
{
    public IEnumerable<string> Faults() =>
        Compare(WordingFinder.UsesIn([.. SourceCode.Shipped, .. SourceCode.Under("tools")]), Phrasebook.Shipped);

    public static IEnumerable<string> Compare(List<WordingUse> uses, Phrasebook book)
    {
        // A lookup, because several entries may share one wording; the first of them is the one
        // that the others must agree with.
        var entries = book.Entries.ToLookup(entry => entry.Wording);
        foreach (var use in uses.Where(use => use.Wording is null))
            yield return $"{use.Place}: this text is filled in before Tr sees it. Give Tr one whole string, "
                + "and choose outside it: x ? Tr($\"…\") : Tr($\"…\")";
        // A wording used in many places is reported once, at its first use. Null wordings were
        // dealt with above.
        foreach (var (wording, place) in uses.DistinctBy(use => use.Wording))
            if (wording is not null && !entries.Contains(wording) && HasWords(wording))
                yield return $"{place}: no {OtherLanguage(wording)} in content/text/; add\n{Quote(wording)}: \"\"";

        var used = uses.Select(use => use.Wording).ToHashSet();
        foreach (var entry in book.Entries)
            if (FaultOf(entry, entries[entry.Wording].First(), used.Contains(entry.Wording)) is { } fault)
                yield return $"{entry.Place}: {Quote(entry.Wording)} {fault}";
    }

    /// <summary>
    /// Gives at most one fault for an entry, the first that applies, so mending one may bring up
    /// the next. Null means that none was found.
    /// </summary>
    private static string? FaultOf(PhrasebookEntry entry, PhrasebookEntry first, bool isUsed)
    {
        if (!isUsed)
            return "is used by no code";
        if (entry.Other.Length == 0)
            return $"has no {OtherLanguage(entry.Wording)}";
        if (entry.Other != first.Other)
            return $"is {Quote(first.Other)} at {first.Place}; agree, or add a note: \"…{Phrasebook.NoteMark}meaning\"";
        // Compared as sets, so the other language may reorder or repeat placeholders but not drop
        // or add one.
        var placeholders = Placeholder.AllIn(entry.Wording);
        if (!placeholders.SetEquals(Placeholder.AllIn(entry.Other)))
            return $"needs exactly these placeholders in both languages: {string.Join(" ", placeholders)}";
        // One side is meant to be English, so Chinese on both sides means that some was left in
        // it.
        return Script.HasChinese(entry.Wording) && Script.HasChinese(entry.Other) ? "has Chinese in its English" : null;
    }

    /// <summary>A wording such as "{0:f0} / {1}" reads the same in both languages.</summary>
    private static bool HasWords(string wording) =>
        Script.HasChinese(wording) || PlaceholderOrTag().Replace(wording, "").Any(char.IsLetter);

    private static string OtherLanguage(string wording) =>
        Script.HasChinese(wording) ? Localization.English : Localization.Chinese;

    /// <summary>
    /// Backslashes are doubled first; done later, that step would also double those added for
    /// quotes and line breaks.
    /// </summary>
    private static string Quote(string text) =>
        $"\"{text.Replace("\\", @"\\").Replace("\"", "\\\"").Replace("\n", @"\n").Replace("\r", @"\r").Replace("\t", @"\t")}\"";

    /// <summary>
    /// Tags are stripped along with placeholders, or the letter in "&lt;b&gt;{0}&lt;/b&gt;" would
    /// make it count as having words.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|</?(b|i|color[^>]*)>")]
    private static partial Regex PlaceholderOrTag();
}
