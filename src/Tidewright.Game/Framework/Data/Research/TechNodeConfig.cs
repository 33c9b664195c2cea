namespace Tidewright.Game.Framework;

/// <summary>A node of the tech tree: what it costs, what it follows and which constructions it unlocks.</summary>
public sealed class TechNodeConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public TechTreeNodeKind kind;

    /// <summary>Its column and row in the window, from the upper left.</summary>
    public Cell position;

    [KeyOf("techs")]
    public List<int> beforeNodes = [];

    [KeyOf("entities.construction")]
    public List<int> constructionIds = [];

    /// <summary>The seconds that it takes when it needs no table.</summary>
    public float normalStudyTime;
    public List<StudyTime> studyTimes = [];
    public float inspiration;
    public List<ResourceItem> materials = [];

    public List<ScienceKind> scienceKinds => field ??= studyTimes.ConvertAll(study => study.kind);

    /// <summary>It runs on a timer, with nobody at a table.</summary>
    public bool isNormalStudy => studyTimes.Count == 0;

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
