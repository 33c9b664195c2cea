namespace Tidewright.Game.Progression;

/// <summary>
/// The crew's research, which decides what may be built. One node is studied at a time, by a timer or at study tables,
/// and is paid for with inspiration and materials.
/// </summary>
public sealed partial class TechTreeManager : SceneService<TechTreeManager>
{
    private const int NoNode = -1;

    /// <summary>The study tables aboard, in the order in which they were built.</summary>
    public readonly List<IConStudy> conStudies = [];

    /// <summary>Whether a construction, by the id of its record, may be built.</summary>
    public Dictionary<int, bool> StubyBuilds = [];
    public Dictionary<int, TechProgressItem> ProgressItems = [];
    public AutoNodeStudy? autoNodeStudy;

    /// <summary>The record of the science study that runs.</summary>
    public TechProgressItem? TechProgressItem;

    private float inspiration;
    private float loseTimer;

    /// <summary>The seconds of timed study that cost one more point of inspiration.</summary>
    private float loseTimeMax = 60;

    private int runningId = NoNode;

    public event Action<TechNodeConfig>? onEnableNode;

    public Dictionary<int, TechNodeConfig> TechNodeConfigs => ConfigurationManager.Instance.TechNodeConfigItems;

    /// <summary>A study runs, so no other can start.</summary>
    public bool IsStudyLook => runningId != NoNode;
    public TechNodeConfig? RunningNode => TechNodeConfigs.GetValueOrDefault(runningId);

    public float Inspiration
    {
        get => inspiration;
        set
        {
            if (value - inspiration >= 1)
            {
                LogPanel.OnLog(Tr("⊱⊱⊱ +{0:0}", value - inspiration), null, ColorKind.Blue);
                GameAudioManager.Instance.PlaySound(Sounds.Inspiration);
            }
            inspiration = value;
        }
    }

    public bool IsResearched(int id) => ProgressItems.GetValueOrDefault(id)?.state == TechTreeNodeState.Enable;

    public void UnLockConstruction(int constructionId) => StubyBuilds[constructionId] = true;

    /// <summary>Starts a node and pays for it, or tells why not and changes nothing.</summary>
    public bool StudyTechTreeNode(TechNodeConfig node, out TechTipPanel.ErrorSign studySign)
    {
        studySign = ObstacleTo(node);
        if (studySign == TechTipPanel.ErrorSign.None && !Begin(node.id))
            studySign = TechTipPanel.ErrorSign.LackStudyTable;
        if (studySign != TechTipPanel.ErrorSign.None)
            return false;
        Inspiration -= node.inspiration;
        GameValue.Current.TryRemoveDemands(DemandResource.Of(node.materials));
        ProgressItems[node.id].isUsedRaw = true;
        return true;
    }

    /// <summary>What keeps a node from being started, study tables aside.</summary>
    public TechTipPanel.ErrorSign ObstacleTo(TechNodeConfig node) =>
        ProgressItems[node.id].state != TechTreeNodeState.Show ? TechTipPanel.ErrorSign.NotShow
        : IsStudyLook ? TechTipPanel.ErrorSign.Look
        : node.inspiration > Inspiration ? TechTipPanel.ErrorSign.NotInspiration
        : !GameValue.Current.CheckResourcesCount(DemandResource.Of(node.materials))
            ? TechTipPanel.ErrorSign.NotMaterials
        : !node.beforeNodes.TrueForAll(IsResearched) ? TechTipPanel.ErrorSign.BeforeFail
        : TechTipPanel.ErrorSign.None;

    public bool AutoStudy(int id)
    {
        MarkRunning(id);
        autoNodeStudy = new AutoNodeStudy(id, TechNodeConfigs[id].normalStudyTime);
        return true;
    }

    /// <summary>Sets one table of each of the node's sciences to work; none at all if one is missing.</summary>
    public bool Study(int id)
    {
        var record = ProgressItems[id];
        var shares = TechNodeConfigs[id]
            .scienceKinds.ConvertAll(kind =>
                (
                    Station: conStudies.Find(station => station.ScienceKind == kind),
                    Progress: record.progressItems.Find(item => item.scienceKind == kind)
                )
            );
        if (shares.Count == 0 || shares.Exists(share => share.Station is null || share.Progress is null))
            return false;
        MarkRunning(id);
        TechProgressItem = record;
        foreach (var (station, progress) in shares)
            station!.StartStudy(progress!, id);
        return true;
    }

    /// <summary>Finishes a node, unless one of its sciences is still being studied.</summary>
    public void EnableNode(int id)
    {
        if (!ProgressItems.TryGetValue(id, out var record) || record.progressItems.Exists(item => item.progress < 1))
            return;
        var node = TechNodeConfigs[id];
        record.state = TechTreeNodeState.Enable;
        StopRunning(id);
        node.constructionIds.ForEach(UnLockConstruction);
        if (node.normalStudyTime > 0 || !node.isNormalStudy)
            MainSceneMenuPanel.Open<StudySuccessTipPanel>(panel => panel.TechNodeConfig = node);
        EventCenter.GetInstance().EventTrigger(EventStatement.EnableTechNode, node.kind);
        onEnableNode?.Invoke(node);
    }

    /// <summary>Gives a study up. Its materials come back and its progress stays; the inspiration is gone.</summary>
    public void AbortStudy(int id)
    {
        if (ProgressItems.GetValueOrDefault(id) is not { state: TechTreeNodeState.Study } record)
            return;
        record.state = TechTreeNodeState.Show;
        StopRunning(id);
        if (!record.isUsedRaw)
            return;
        record.isUsedRaw = false;
        var ship = GameManager.Instance.fleet.SceneObject;
        foreach (var material in TechNodeConfigs[id].materials)
            EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out _,
                material.resourceId,
                material.count,
                HoldState.Hold,
                ship
            );
    }

    protected override void OnBeforeFirstFrame() => AddMissingRecords();

    protected override void OnFrame()
    {
        if (autoNodeStudy is { } study)
        {
            if (study.timer > study.timeMax)
                EnableNode(study.id);
            else
                study.timer += Time.Delta;
        }
        AutoLoseInspiration();
    }

    private void AddMissingRecords()
    {
        foreach (var node in TechNodeConfigs.Values.OrderBy(node => node.id))
            ProgressItems.TryAdd(
                node.id,
                new()
                {
                    progressItems = node.scienceKinds.ConvertAll(kind => new TechNodeProgressItem
                    {
                        scienceKind = kind,
                    }),
                }
            );
    }

    private bool Begin(int id) => ProgressItems[id].progressItems.Count == 0 ? AutoStudy(id) : Study(id);

    private void MarkRunning(int id) => (runningId, ProgressItems[id].state) = (id, TechTreeNodeState.Study);

    private void StopRunning(int id)
    {
        if (id == runningId)
            (runningId, autoNodeStudy, TechProgressItem) = (NoNode, null, null);
    }

    private void AutoLoseInspiration()
    {
        if (Inspiration <= 0 || autoNodeStudy is null)
            loseTimer = 0;
        else if (loseTimer.Tick(loseTimeMax))
        {
            Inspiration--;
            LogPanel.OnLog(Tr("⊱⊱⊱ -1（灵感丢失）"), null, ColorKind.Red);
        }
    }

    /// <summary>A study that only takes time.</summary>
    public sealed class AutoNodeStudy(int id, float timeMax)
    {
        public readonly int id = id;
        public readonly float timeMax = timeMax;
        public float timer;

        public float Share => timeMax > 0 ? timer / timeMax : 0;
    }
}
