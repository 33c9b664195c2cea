using System.Runtime.CompilerServices;

namespace Tidewright.Engine.Text;

/// <summary>
/// Every text that a player reads goes through <c>Tr</c>, keyed by its English or Chinese wording in the code; the
/// other language stands in content/text/ as <c>"Gold: {0:f0}": "金币：{0:f0}"</c>. Where one wording needs two
/// translations, add a note that is never shown: <c>Tr("Fire||dismiss")</c>.
/// </summary>
public static class Translation
{
    /// <summary>The wording in the current language, or as it stands when the phrasebook does not have it.</summary>
    public static string Tr([Wording] string wording) => Phrasebook.Shipped.Translate(wording) ?? wording;

    /// <summary>
    /// <c>Tr($"Gold: {Gold:f0}")</c>, whose wording is "Gold: {0:f0}". It makes no garbage while the result stays the
    /// same, so a label may call it every frame. Put a ?: outside the call: inside, its arms are filled in too early.
    /// </summary>
    [OverloadResolutionPriority(1)] // Otherwise a switch between interpolated strings would arrive filled in.
    public static string Tr([Wording] Phrase wording) => wording.Finish();

    /// <summary>A format with numbered placeholders: <c>Tr("{0}：{1:f0}{2}", name, days, unit)</c>.</summary>
    public static string Tr([Wording] string wording, params ReadOnlySpan<object?> values) =>
        PhraseWriter.Format(Tr(wording), values);

    /// <summary>Gives the wording back untranslated, marked for the lint: for tables whose rows meet <c>Tr</c> later.</summary>
    public static string TrLater([Wording] string wording) => wording;
}
