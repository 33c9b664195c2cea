namespace Tidewright.Game.Framework;

/// <summary>Texts that a template gives to its other components, which read them by position.</summary>
[Unreached("Panels are code, and name their texts through Tr.")]
public sealed class TranslationTextMap : Component
{
    public List<LocalText> translationNames = [];

    public int Count => translationNames.Count;

    /// <summary>The text in the current language; empty where the language has none.</summary>
    public string GetText(int index) => translationNames[index];
}
