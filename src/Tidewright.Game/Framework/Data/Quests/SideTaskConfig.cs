namespace Tidewright.Game.Framework;

/// <summary>A number of one construction. Content writes <c>{ chair: 2 }</c>.</summary>
public sealed class BuildItem(EntityConfigInfo configInfo, int count)
{
    public readonly EntityConfigInfo configInfo = configInfo;
    public int count = count;

    public static BuildItem FromContent(ContentNode node)
    {
        var (key, count) = node.Pair();
        return new(new EntityConfigInfo(ContentLibrary.IdOf("entities", key)), count.Int);
    }
}

/// <summary>A side quest: what it asks for within ten days, and what it pays. Saves know it by its place in the table.</summary>
public sealed class SideTaskConfig : TableRecord
{
    public const float DaysPerLevel = 40;

    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;

    /// <summary>It is offered only after so many times <see cref="DaysPerLevel"/>.</summary>
    public int level;

    /// <summary>What must stand on the ship.</summary>
    public List<BuildItem> buildItems = [];

    /// <summary>What must be in the store, and stays there.</summary>
    public List<ResourceItem> resourceItems = [];
    public int spendKillCount;

    /// <summary>What must be in the store, and is handed over.</summary>
    public List<ResourceItem> spendResourceItems = [];

    public List<ResourceItem> getResourceItems = [];

    /// <summary>Above 0, a stranger asks to join.</summary>
    public float roleCount;
    public float moodCount;
    public float inspirationCount;
    public float killCount;

    /// <summary>The goals that count: a list whose flag is off is neither asked for nor taken.</summary>
    public bool isBuild;

    /// <inheritdoc cref="isBuild"/>
    public bool isMake;

    /// <inheritdoc cref="isBuild"/>
    public bool isKill;

    /// <inheritdoc cref="isBuild"/>
    public bool isUes;

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
