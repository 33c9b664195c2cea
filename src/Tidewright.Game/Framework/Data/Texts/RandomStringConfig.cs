namespace Tidewright.Game.Framework;

/// <summary>Words to draw from at random.</summary>
public sealed class RandomStringConfig
{
    public List<string> items = [];

    [ContentName("items")]
    public List<LocalText> translationNames = [];

    public void OnTranslation() => LocalText.Translate(translationNames, items);
}
