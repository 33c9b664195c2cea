namespace Tidewright.Game.Orders;

/// <summary>Fetches the ingredients of one dish of a stove's plan and cooks it. The stove is taken from the order on.</summary>
public sealed class MyCookingTask : AITask, IFindResourceTask, IHoldsGoods
{
    public readonly Construction construction;

    private readonly ConPlanCooker conPlanCooker;

    // The ingredients go into the pot as they arrive, before the dish is cooked.
    private readonly List<ResourceItem> arrived = [];
    private bool isUnderWay = true;

    public MyCookingTask(Construction construction, CookerItem cookerItem)
    {
        (this.construction, conPlanCooker, CookerItem) = (
            construction,
            construction.Require<ConPlanCooker>(),
            cookerItem
        );
        cookerItem.count++;
        cookerItem.cooking++;
        HoldCooker(true);
    }

    public CookerItem CookerItem { get; }
    public EntityResource? EntityResource { get; set; }
    public float UseCount { get; set; }
    public IEnumerable<ResourceItem> Held => arrived;

    public override int AIID => Tasks.Cooking;
    public override WorkKind WorkKind => WorkKind.Survival;
    public override bool IsTargetLost => !construction.Exists();

    /// <summary>Whether the store has every ingredient of a dish.</summary>
    public static bool FindCookResource(CookerItem cookerItem) =>
        cookerItem.configItem.resourceItems.TrueForAll(static line =>
            GameValue.Current.GetHoldCount(line.resourceId) >= line.count
        );

    public override bool CheckSame(AITask aITask) => aITask is MyCookingTask other && other.CookerItem == CookerItem;

    public void OnArrived(EntityResource stack) => arrived.Add(new(stack.saveId, (int)stack.Count));

    /// <summary>Takes the stove, or frees it once the dish is cooked or called off.</summary>
    internal void HoldCooker(bool isTaken)
    {
        construction.OrNull()?.ConstructionState = isTaken ? ConstructionState.Work : ConstructionState.Free;
        conPlanCooker.IsHasAwaitTask = isTaken;
        if (isTaken || !isUnderWay)
            return;
        isUnderWay = false;
        arrived.Clear();
        CookerItem.cooking--;
    }

    protected override IEnumerable<AIAction> MakeTask()
    {
        foreach (var line in CookerItem.configItem.resourceItems)
        foreach (var step in MyFindResourceAction.Delivery(this, line, construction))
            yield return step;
        HoldCooker(true);
        yield return new MyCookingAction(this, CookerItem.configItem.foodId);
    }

    protected override void Abort()
    {
        base.Abort();
        HoldCooker(false);
    }
}
