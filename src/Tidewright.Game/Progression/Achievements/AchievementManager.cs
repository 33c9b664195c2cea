/*
 * Loads the counts from the platform into an array at creation, then listens for seasons,
 * technologies and periods and polls the gold in each frame. Whatever the source, a new value goes
 * through a property setter into Raise, which updates the array, the platform and the achievements
 * together.
 */
namespace Tidewright.Game.Progression;

/// <summary>Counts what the player has done and mirrors it to the platform, which alone keeps the counts between worlds.</summary>
public sealed partial class AchievementManager : SceneService<AchievementManager>
{
    /// <summary>Days in a year.</summary>
    public const int yearSize = 76;

    /// <summary>
    /// Indexed by the enum's own value, so the values of DataStatType must run from 0 without gaps.
    /// </summary>
    private readonly int[] counters = new int[Enum.GetValues<DataStatType>().Length];

    private static ISdkLaunchPlatform Platform => SdkManager.Instance.SdkLaunchPlatform;

    // Read at creation, since the starting crew and decks are counted before this manager's first frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var stat in Enum.GetValues<DataStatType>())
            SyncData(Platform, stat, ref counters[(int)stat]);
        EventCenter.GetInstance().AddEventListener(EventStatement.SeasonUpdate, TryUpdateSeason);
        EventCenter.GetInstance().AddEventListener<TechTreeNodeKind>(EventStatement.EnableTechNode, TryEnableTechNode);
    }

    protected override void OnBeforeFirstFrame() => GameTimeManager.Instance.PeriodUpdateAction += TryUpdatePeriod;

    protected override void OnFrame() => TryUpdateGold();

    private static void SyncData(ISdkLaunchPlatform platform, DataStatType stat, ref int counter)
    {
        // Where the platform holds no value, the one it handed out is stored there, so that both
        // sides start equal.
        if (!platform.GetDataStat(stat, out counter))
            platform.SetDataStat(stat, counter);
    }

    private int Count(DataStatType stat) => counters[(int)stat];

    private void Raise(DataStatType stat, int value)
    {
        if (value <= Count(stat))
            return;
        counters[(int)stat] = value;
        Platform.SetDataStat(stat, value);
        // A goal already reached is reported again at each later rise: trash at 20, 21 and 22
        // makes three calls, so the platform has to bear repeats.
        foreach (var goal in AchievementGoals.All)
            if (goal.Stat == stat && value >= goal.AtLeast)
                Platform.Reach_Achievement(goal.Achievement);
        if (stat == DataStatType.stat_PeriodMax && value >= 5)
            DevLog.Info(
                value >= 15 ? "成就：生存15天"
                : value >= 10 ? "成就：生存10天"
                : "成就：生存5天"
            );
    }

    private void TryUpdateGold() => GoldCount = (int)GameValue.Current.GoldCount;

    private void TryUpdatePeriod()
    {
        PeriodMax = (int)GameValue.Current.currentPeriod;
        // Whole years only: 75 gives 0, 76 gives 1, 152 gives 2.
        YearCount = PeriodMax / yearSize;
    }

    /// <summary>
    /// Adds one to the kept count, so windstorms add up across worlds, unlike the recounts below.
    /// </summary>
    private void TryUpdateSeason()
    {
        if (GameValue.Current.Environment.Season == Season.Tidewright)
            WindstormCount++;
    }

    public void TryEnableOccultNode() =>
        OccultCount = OccultManager.Nodes.Keys.Count(OccultManager.Instance.IsResearched);

    private void TryEnableTechNode(TechTreeNodeKind kind) =>
        TechCount = TechTreeManager.Instance.ProgressItems.Values.Count(node => node.state == TechTreeNodeState.Enable);
}
