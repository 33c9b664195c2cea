namespace Tidewright.Game.Framework;

/// <summary>A dish of the cooking plan and its ingredients.</summary>
public sealed class CookBookConfigItem
{
    [Saved, ContentName("id")]
    public int bookId;

    [Saved]
    public List<ResourceItem> resourceItems = [];

    [Saved, KeyOf("resources")]
    public int foodId;
}
