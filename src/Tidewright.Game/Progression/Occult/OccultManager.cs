namespace Tidewright.Game.Progression;

// One study runs at a time, cannot be given up, and slowly drains the kills.
public sealed partial class OccultManager
{
    public Dictionary<int, OccultProgressItem> OccultProgressItems = [];
    public OccultProgressItemInfo? occultInfo;
    public TechTreeManager.AutoNodeStudy? studyTimer;

    [Saved]
    private float loseTimer;

    /// <summary>The seconds of study that cost one more kill.</summary>
    [Saved]
    private float loseTimeMax = 60;

    /// <summary>This world's own copies of the researched effects, by node.</summary>
    private readonly Dictionary<int, OccultEffect> effects = [];

    /// <summary>Runs every frame, so that the effects reach whoever has joined.</summary>
    public event Action? effectAsk;

    public static Dictionary<int, OccultNodeConfig> Nodes => ConfigurationManager.Instance.OccultNodeConfigItems;

    public bool IsResearched(int id) => OccultProgressItems.GetValueOrDefault(id)?.state == OccultNodeState.Enable;

    /// <summary>What keeps a node from being started.</summary>
    public OccultErrorSign ObstacleTo(OccultNodeConfig node) =>
        !node.beforeNodes.TrueForAll(IsResearched) ? OccultErrorSign.BeforeFail
        : occultInfo is not null ? OccultErrorSign.Lock
        : killCount < node.needKillCount ? OccultErrorSign.NotKillCount
        : !GameValue.Current.CheckResourcesCount(DemandResource.Of(node.resourceItems)) ? OccultErrorSign.NotResources
        : OccultErrorSign.None;

    /// <summary>Starts a node and pays for it, or tells why not and changes nothing.</summary>
    public bool Study(int id, out OccultErrorSign occultErrorSign)
    {
        var node = Nodes[id];
        occultErrorSign = ObstacleTo(node);
        if (occultErrorSign != OccultErrorSign.None)
            return false;
        GameValue.Current.TryRemoveDemands(DemandResource.Of(node.resourceItems));
        killCount -= node.needKillCount;
        Study(id);
        return true;
    }

    /// <summary>Starts or resumes a node, unchecked and unpaid.</summary>
    public void Study(int id)
    {
        var (record, seconds) = (OccultProgressItems[id], Nodes[id].studyTime);
        record.state = OccultNodeState.Study;
        occultInfo = new(id, record);
        studyTimer = new(id, seconds) { timer = record.progress * seconds };
    }

    /// <summary>Finishes the running study.</summary>
    public void EnableNode()
    {
        if (occultInfo is not var (id, record))
            return;
        MainSceneMenuPanel.Open<OccultStudySuccessTipPanel>(panel => panel.OccultNodeConfig = Nodes[id]);
        SwitchOn(id)?.OnResearched();
        record.state = OccultNodeState.Enable;
        (occultInfo, studyTimer) = (null, null);
        AchievementManager.Instance.TryEnableOccultNode();
    }

    protected override void OnBeforeFirstFrame() => AddMissingRecords();

    protected override void OnFrame()
    {
        if (occultInfo?.studyProgress is { } record && studyTimer is { } study)
        {
            if (record.progress > 1 || study.timeMax <= 0)
            {
                EnableNode();
            }
            else
            {
                study.timer += Time.Delta;
                record.progress = study.Share;
            }
        }
        effectAsk?.Invoke();
        AutoLoseKill();
    }

    private void AddMissingRecords()
    {
        foreach (var id in Nodes.Keys.Order())
            OccultProgressItems.TryAdd(id, new());
    }

    private OccultEffect? SwitchOn(int id)
    {
        if (Nodes[id].occultEffect?.ForNewWorld() is not { } effect)
            return null;
        effects[id] = effect;
        effect.OnEnable();
        return effect;
    }

    private void AutoLoseKill()
    {
        if (killCount <= 0 || occultInfo is null)
            loseTimer = 0;
        else if (loseTimer.Tick(loseTimeMax))
        {
            killCount--;
            LogPanel.OnLog(Tr("††† -1（杀戮丢失）"), null, ColorKind.Red);
        }
    }
}
