namespace Tidewright.Game.Framework;

/// <summary>A named list of pictures.</summary>
public sealed class SpriteConfigItem : TableRecord
{
    public string fullName = "";
    public List<Picture> sprites = [];
}
