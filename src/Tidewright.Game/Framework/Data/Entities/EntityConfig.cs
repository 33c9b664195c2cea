namespace Tidewright.Game.Framework;

/// <summary>A kind of thing in the world: what it is called, and the template that makes one.</summary>
public sealed class EntityConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public EntityKind kind;

    public Template Template => Template.Named(guid);

    /// <summary>How it is built, if the player can build it.</summary>
    public ConstructionConfigItem? Construction { get; internal set; }

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
