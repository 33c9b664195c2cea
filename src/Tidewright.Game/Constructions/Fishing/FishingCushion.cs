namespace Tidewright.Game.Constructions;

/// <summary>A seat at the hull's edge from which the crew fishes, in the hours of its plan or when told to.</summary>
public sealed class FishingCushion : Construction, IConSit, ITimeRule
{
    /// <summary>In order of preference.</summary>
    [Saved]
    public List<ResourceItem> baits = [];

    /// <summary>The heaviest fish caught here.</summary>
    [Saved]
    public float topFishWeight;

    [Saved]
    public List<bool> plans = ConTimeRule.EmptyPlan();

    public SceneObject fishDrift = null!;

    private MyFishingTask? myFishingTask;
    private bool isPlannedCast;

    public List<bool> Plans => plans;
    public ConSit ConSit => field ??= Require<ConSit>();
    public ConTimeRule TimeRule => field ??= Require<ConTimeRule>();

    /// <summary>Takes one of the first bait that is in store, and tells the player. None when there is none.</summary>
    public static ResourceItem? TakeBait(List<ResourceItem> baits)
    {
        var bait = baits.Find(static each => new ResourceItem(each.resourceId, 1).TakeWhole());
        if (bait?.GetConfig() is { } record)
            LogPanel.OnLog(record.fullName + " ×", record.sprite, ColorKind.Red);
        return bait;
    }

    public bool IsVacant() => myFishingTask is not { IsEnded: false };

    /// <summary>Orders one cast, which is fished to its end whatever the plan says.</summary>
    public void FishingClick() => OrderCast(isPlanned: false);

    public bool TryFishRecord(Fish fish)
    {
        if (fish.Weight <= topFishWeight)
            return false;
        topFishWeight = fish.Weight;
        MainSceneMenuPanel.Open<FishingTipPanel>(panel => (panel.Fish, panel.Weight) = (fish, fish.Weight));
        AchievementManager.Instance.FishSizeMax = (int)fish.Weight;
        return true;
    }

    public override bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle) =>
        base.BuildCheck(relPosition, out checkMarkItems, angle) & HullEdge.Check(relPosition, checkMarkItems);

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeRule.onExecute += () => OrderCast(isPlanned: true);
        TimeRule.onAbort += OnAbortPlan;
        ConSit.onSit += FaceWater;
    }

    private void OrderCast(bool isPlanned)
    {
        if (!IsVacant())
            return;
        var bait = TakeBait(baits) is { } used ? new DemandResource(used.resourceId, 1) : null;
        (myFishingTask, isPlannedCast) = (new MyFishingTask(this, bait), isPlanned);
        TaskController.Instance.AddTaskToMain(myFishingTask);
    }

    private void OnAbortPlan()
    {
        if (isPlannedCast)
            TaskController.Instance.RemoveAITask(myFishingTask, ConTimeRule.HoursOver);
    }

    private void FaceWater(bool isSeated)
    {
        if (
            !isSeated
            || ConSit.AITask?.Person is not { } angler
            || !HullEdge.FindRoundEmptyPoint(LocalCell, out var water)
        )
            return;
        angler.SceneObject.LocalScale = new Vector2(water.X > angler.Position.X ? 1 : -1, 1);
        fishDrift.Position = water;
    }
}
