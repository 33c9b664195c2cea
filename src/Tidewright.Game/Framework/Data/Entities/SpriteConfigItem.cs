namespace Tidewright.Game.Framework;

/// <summary>A named list of pictures, which a panel shows one of by its index.</summary>
public sealed class SpriteConfigItem : TableRecord
{
    public string fullName = "";

    [ContentName("fullName")]
    public LocalText translationNameFullName = LocalText.Empty;
    public List<Picture> sprites = [];

    public override void OnTranslation() => fullName = translationNameFullName.Or(fullName);
}
