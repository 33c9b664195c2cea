namespace Tidewright.Game.Framework;

/// <summary>What one value of an enumeration is called.</summary>
public sealed class EnumTranslationItem
{
    public string name = "";
    public LocalText translationName = LocalText.Empty;

    public static EnumTranslationItem FromContent(ContentNode node) =>
        new() { translationName = ContentBinder.Read<LocalText>(node) };
}
