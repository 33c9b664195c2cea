/*
 * Runs the clock and goal counts of a side quest. SideTaskManager attaches a config record to each
 * item, moves it from Lock to Update when the player accepts, and then calls OnUpdate in its
 * frame. That call ends the quest in Success or Fail and reports to the manager, which hands out
 * the reward or the penalty and drops the item from its running list.
 */
namespace Tidewright.Game.Progression;

/// <summary>One side quest in this world: whether it has been taken, its time, and how far its goals are met.</summary>
public sealed class SideTaskItem
{
    private const float Days = 10;

    [Saved]
    public float timer;

    [Saved]
    public float timeMax = Days * GameValue.PeriodRate;

    /// <summary>Part of the file format; never set.</summary>
    [Saved]
    public bool isEnd;

    [Saved]
    public State state;

    private float checkTimer;

    public enum State
    {
        /// <summary>
        /// The default value, so a newly made item counts as not yet taken.
        /// </summary>
        Lock,
        Update,
        Success,
        Fail,
    }

    public SideTaskConfig SideTaskConfig { get; private set; } = null!;

    /// <summary>The record's goals, with what the ship had at the last check as their counts.</summary>
    public List<BuildItem> BuildItems { get; private set; } = [];

    /// <inheritdoc cref="BuildItems"/>
    public List<ResourceItem> ResourceItems { get; private set; } = [];

    /// <inheritdoc cref="BuildItems"/>
    public List<ResourceItem> SpendResourceItems { get; private set; } = [];
    public int KillCount { get; private set; }

    public float ShareLeft => 1 - timer / timeMax;
    public float DaysLeft => (timeMax - timer) / GameValue.PeriodRate;

    /// <summary>
    /// The record is not saved, so this must run after a load and before OnUpdate or OnCheck. The
    /// lists are new and follow the record's order; counting fills them and leaves the record's own
    /// goals untouched.
    /// </summary>
    public SideTaskItem Attach(SideTaskConfig record)
    {
        SideTaskConfig = record;
        BuildItems = record.buildItems.ConvertAll(goal => new BuildItem(goal.configInfo, 0));
        ResourceItems = record.resourceItems.ConvertAll(goal => new ResourceItem(goal.resourceId, 0));
        SpendResourceItems = record.spendResourceItems.ConvertAll(goal => new ResourceItem(goal.resourceId, 0));
        return this;
    }

    public void OnUpdate()
    {
        // Time is tested first: in the frame that passes timeMax the quest fails, even if its
        // goals have just been met.
        if ((timer += Time.Delta) > timeMax)
            OnFail();
        else if (checkTimer.Tick(1) && OnCheck())
            OnSuccess();
    }

    /// <summary>Counts towards every goal anew, and says whether all are met.</summary>
    public bool OnCheck()
    {
        var quest = SideTaskConfig;
        KillCount = (int)OccultManager.Instance.killCount;
        // The single & evaluates each operand, so an unmet goal does not leave the later counts
        // stale, as && would.
        return (!quest.isMake || CountStore(ResourceItems, quest.resourceItems))
            & (!quest.isBuild || CountBuilt())
            & (!quest.isKill || KillCount >= quest.spendKillCount)
            & (!quest.isUes || CountStore(SpendResourceItems, quest.spendResourceItems));
    }

    private static bool CountStore(List<ResourceItem> held, List<ResourceItem> goals)
    {
        var isMet = true;
        // Held and goal pair by index. With goals of 5 and 3 and stores of 4 and 9, both counts
        // are refreshed and isMet ends false.
        for (var i = 0; i < goals.Count; i++)
            isMet &= (held[i].count = (int)GameValue.Current.GetHoldCount(goals[i].resourceId)) >= goals[i].count;
        return isMet;
    }

    private bool CountBuilt()
    {
        var (aboard, isMet) = (GameManager.Instance.fleet.Shiper.ShipComponents, true);
        foreach (var (built, goal) in BuildItems.Zip(SideTaskConfig.buildItems))
        {
            var record = goal.configInfo.GetConfig().Construction;
            built.count = aboard.Count(construction => construction.EntityConfig.Construction == record);
            isMet &= built.count >= goal.count;
        }
        return isMet;
    }

    private void OnSuccess()
    {
        // The manager is still walking its running list here, so the item only changes state and
        // is removed after that loop.
        state = State.Success;
        SideTaskManager.Instance.OnShowTipSuccess(this);
    }

    private void OnFail()
    {
        state = State.Fail;
        SideTaskManager.Instance.OnShowTipFail(this);
    }
}
