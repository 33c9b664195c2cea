namespace Tidewright.Game.Framework;

/// <summary>A node of occult research: a lasting boon, paid for in kills.</summary>
public sealed class OccultNodeConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public Picture icon = Picture.Blank;

    /// <summary>Its column and row in the window, from the upper left.</summary>
    public Cell position;

    [KeyOf("occult")]
    public List<int> beforeNodes = [];
    public float needKillCount;
    public float studyTime;
    public List<ResourceItem> resourceItems = [];
    public OccultEffect? occultEffect;

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
