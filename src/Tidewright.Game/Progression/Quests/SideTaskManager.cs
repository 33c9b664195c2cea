namespace Tidewright.Game.Progression;

/// <summary>Offers side quests one at a time, runs the one that is accepted, and pays for it or lets the crew sulk.</summary>
public sealed class SideTaskManager : SceneService<SideTaskManager>, IArchive
{
    public const string DirectoryName = "SideTask";
    public const string FileName = "SideTask.json";
    public const string ItemFileName = "SideTaskItemDatas.json";

    private const string FailureLine = "支线任务系统读取失败：";

    private static readonly SaveFile CoreFile = new(DirectoryName, FileName, FailureLine);
    private static readonly SaveFile ItemFile = new(DirectoryName, ItemFileName, FailureLine);

    /// <summary>The countdown to the next offer runs.</summary>
    [Saved]
    public bool isWait = true;

    [Saved]
    public float waitTimer;

    /// <summary>The seconds before the first offer, and after one that was declined.</summary>
    [Saved]
    public Vector2 waitTimeRange = new Vector2(2, 3.5f) * GameValue.PeriodRate;

    /// <summary>The seconds after a quest has ended.</summary>
    [Saved]
    public Vector2 againWaitTimeRange = new Vector2(3, 6) * GameValue.PeriodRate;

    [Saved]
    public float failMood = -15;

    /// <summary>Every quest, in the table's order.</summary>
    [Saved(Tagged = true)]
    public List<SideTaskItem> sideTaskItemDatas = [];

    public readonly List<SideTaskItem> updateSideTaskItems = [];
    public readonly List<SideTaskItem> lockSideTaskItems = [];

    private static Dictionary<int, SideTaskConfig> Records => ConfigurationManager.Instance.SideTaskConfigItems;

    /// <summary>Offers a quest that has not been taken yet.</summary>
    public void OnAddItem(int sideTaskID)
    {
        if (lockSideTaskItems.Find(item => item.SideTaskConfig.id == sideTaskID) is { } offered)
            MainSceneMenuPanel.Open<SideTaskTipPanel>(panel => panel.taskItem = offered);
    }

    /// <summary>Accepts an offer.</summary>
    public void OnAddItem(SideTaskItem item)
    {
        if (item.state != SideTaskItem.State.Lock)
            return;
        item.state = SideTaskItem.State.Update;
        lockSideTaskItems.Remove(item);
        updateSideTaskItems.Add(item);
        DevLog.Info("添加：" + item.SideTaskConfig.title);
        MainSceneMenuPanel.Instance.viewPanel.SwitchOn(ViewKind.SideTask);
    }

    /// <summary>Offers one of the quests whose day has come, or waits anew if there is none.</summary>
    public void OnRandomSideTask()
    {
        var due = lockSideTaskItems.FindAll(item =>
            item.SideTaskConfig.level * SideTaskConfig.DaysPerLevel < GameValue.Current.currentPeriod
        );
        if (due.Count > 0)
            OnAddItem(Chance.Pick(due).SideTaskConfig.id);
        else
            StartWait(waitTimeRange);
    }

    public void StartWait(Vector2 range) => (isWait, waitTimer) = (true, Chance.Range(range.X, range.Y));

    public void OnShowTipSuccess(SideTaskItem item)
    {
        var quest = item.SideTaskConfig;
        StartWait(againWaitTimeRange);
        MainSceneMenuPanel.Open<SideTaskTipSuccessPanel>(panel => panel.taskItem = item);
        if (quest.isKill)
            OccultManager.Instance.AddKillCount(-quest.spendKillCount);
        if (quest.isUes)
            quest.spendResourceItems.ForEach(price => GameValue.RemoveResourceID(price.resourceId, price.count));
        foreach (var prize in quest.getResourceItems)
            EntityUtil.DropAboard(GameManager.Instance.fleet.Position, out _, prize.resourceId, prize.count);

        // Rewards only add; a failure is what costs.
        if (quest.roleCount > 0)
            MainSceneMenuPanel.Open<NewFriendEventPanel>();
        if (quest.moodCount > 0)
            ChangeMood(quest.moodCount);
        if (quest.inspirationCount > 0)
            TechTreeManager.Instance.Inspiration += quest.inspirationCount;
        if (quest.killCount > 0)
            OccultManager.Instance.AddKillCount(quest.killCount);
    }

    public void OnShowTipFail(SideTaskItem item)
    {
        StartWait(againWaitTimeRange);
        MainSceneMenuPanel.Open<SideTaskTipFailPanel>(panel => panel.taskItem = item);
        ChangeMood(failMood);
    }

    public void Save()
    {
        CoreFile.Write(this);
        ItemFile.Write(new Serialization<SideTaskItem>(sideTaskItemDatas));
    }

    public void Load()
    {
        CoreFile.Overwrite(this);
        sideTaskItemDatas = ItemFile.Read<Serialization<SideTaskItem>>().ToList();
        if (sideTaskItemDatas.Count > Records.Count)
        {
            const string reason = "The save holds more side quests than the game knows.";
            DevLog.Warning(FailureLine + reason);
            throw new InvalidDataException(reason);
        }
        OnLoadData();

        // It was saved with an offer on the screen.
        if (!isWait && updateSideTaskItems.Count == 0)
            StartWait(waitTimeRange);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (!PermanentDataManager.IsNewWorld)
            return;
        StartWait(waitTimeRange);
        OnLoadData();
    }

    protected override void OnFrame()
    {
        OnCheck();
        foreach (var running in updateSideTaskItems)
            running.OnUpdate();
        updateSideTaskItems.RemoveAll(static item => item.state != SideTaskItem.State.Update);
    }

    private static void ChangeMood(float by) =>
        PersonManager.Instance.people.ForEach(person => person.MoodDegree += by);

    private void OnLoadData()
    {
        while (sideTaskItemDatas.Count < Records.Count)
            sideTaskItemDatas.Add(new SideTaskItem());
        for (var id = 0; id < sideTaskItemDatas.Count; id++)
            sideTaskItemDatas[id].Attach(Records[id]);
        lockSideTaskItems.AddRange(sideTaskItemDatas.Where(item => item.state == SideTaskItem.State.Lock));
        updateSideTaskItems.AddRange(sideTaskItemDatas.Where(item => item.state == SideTaskItem.State.Update));
    }

    // While the tutorial runs, its steps are the player's goals, and an offer would open over what it points at; the
    // wait for the first offer begins once it ends.
    private void OnCheck()
    {
        if (updateSideTaskItems.Count > 0 || !isWait || lockSideTaskItems.Count == 0 || TutorialManager.IsDoing)
            return;
        if ((waitTimer -= Time.Delta) > 0)
            return;
        isWait = false;
        OnRandomSideTask();
    }
}
