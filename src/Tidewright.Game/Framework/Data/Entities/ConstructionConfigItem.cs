namespace Tidewright.Game.Framework;

/// <summary>Something the player can build: its footprint and its costs. Names and pictures default to its entity's.</summary>
public sealed class ConstructionConfigItem : TableRecord
{
    public string fullName = "";
    public string explain = "";

    [ContentName("fullName")]
    public LocalText translationNameFullName = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;

    [KeyOf("entities")]
    public int constructionPrefabId;

    /// <summary>One of <see cref="constructionPrefabIds"/> is built, at random, in place of the usual one.</summary>
    public bool isRandomPrefab;

    [KeyOf("entities")]
    public List<int> constructionPrefabIds = [];
    public TechTreeNodeKind kind;

    /// <summary>In the build menu.</summary>
    public Picture showSprite;

    /// <summary>Under the cursor and on the build order.</summary>
    public Picture buildSprite;

    /// <summary>The cells that it stands on, from its origin.</summary>
    public List<Cell> collisions = [Cell.Zero];

    /// <summary>The cells that must hang over open water.</summary>
    public List<Cell> emptyPositions = [];
    public List<BuildSheet> buildSheets = [];

    public ConstructionConfigItem(EntityConfig entity, Picture? picture)
    {
        guid = entity.guid;
        constructionPrefabId = entity.id;
        translationNameFullName = entity.translationNameTitle;
        translationNameExplain = entity.translationNameExplain;
        showSprite = buildSprite = picture ?? Picture.Blank;
    }

    public override void OnTranslation()
    {
        fullName = translationNameFullName.Or(fullName);
        explain = translationNameExplain.Or(explain);
    }
}
