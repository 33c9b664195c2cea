namespace Tidewright.Game.Constructions;

/// <summary>
/// Makes a workshop of a construction: it has the inputs of a batch carried in, calls somebody to the work, and drops the
/// products beside it. A batch is not saved: a load gives back what it held of the store.
/// </summary>
public sealed class ConProcessor : Component
{
    /// <summary>A machine hands out its products this many units at a time.</summary>
    private const int UnitsPerOutput = 5;

    /// <summary>It produces by itself while its construction works, and needs nobody at it.</summary>
    public bool isAutoWork;

    /// <summary>Seconds for each unit that it makes by itself.</summary>
    public float unitTimer = 12;

    /// <summary>The last order is given again whenever its batch is done.</summary>
    public bool isAlwayWork;

    private readonly Dictionary<int, int> getResourceItems = [];
    private List<ResourceItem> needResourceItems = [];
    private List<ResourceItem> batchInputs = [];
    private int batchUnits;
    private Construction entity = null!;
    private SceneObject? panelObject;
    private Action? workAction;
    private MyWorkTask? shift;
    private float workedTimer;

    public event Action? BatchEnded;

    /// <summary>What one unit of the batch makes; none while it is idle.</summary>
    public ResourceItem? TargetResource { get; private set; }

    /// <summary>The units that are still to be made.</summary>
    public int TargetCount { get; set; }

    /// <summary>The batch waits for its inputs.</summary>
    public bool IsGettingResource { get; private set; }

    public bool HasProduct => TargetResource is not null;

    /// <summary>The batch waits for its inputs or for its worker, so that another order would displace it.</summary>
    public bool IsWaiting => IsGettingResource || shift is { IsEnded: false };

    /// <summary>
    /// What the batches under way hold of the store: the inputs that have come while they wait, or those of the units
    /// still to be made. A save keeps this, since it drops the batches.
    /// </summary>
    public static IEnumerable<ResourceItem> HeldByBatches() =>
        EntityManager
            .Instance.Entities.OfType<Construction>()
            .Select(construction => construction.Get<ConProcessor>())
            .OfType<ConProcessor>()
            .SelectMany(processor => processor.Held);

    private IEnumerable<ResourceItem> Held =>
        !HasProduct || batchUnits <= 0 ? []
        : IsGettingResource ? getResourceItems.Select(got => new ResourceItem(got.Key, got.Value))
        : batchInputs.Select(input => new ResourceItem(input.resourceId, input.count * TargetCount / batchUnits));

    /// <summary>A powered machine takes no orders without power.</summary>
    public bool TakesOrders() => !(isAutoWork && entity is Electric { IsEnergy: false });

    public void WorkClick()
    {
        if (TakesOrders() && !panelObject.Exists())
            panelObject = EntityOperatorPanel.InstantiatePanel<HandworkPanel>(entity).SceneObject;
    }

    /// <summary>Starts a batch, and remembers it for the repeat.</summary>
    public void OnStarWork(RecipeConfig recipe, float count)
    {
        workAction = () => OnStarWorkBatch(recipe, count);
        workAction();
    }

    /// <summary>Orders the inputs of a batch. One that the store cannot pay for is not started.</summary>
    public bool OnStarWorkBatch(RecipeConfig recipe, float count)
    {
        var units = (int)count;
        if (units <= 0 || recipe.CountAffordable() < units)
            return false;
        var needs = recipe.needResources.ConvertAll(need => new ResourceItem(need.resourceId, need.count * units));
        foreach (var need in needs)
            ConFueler.FindResourceTask(need, entity, OnAbortCarry);
        if (recipe.isSheetFoodTag)
            ConFueler.FindResourceTask(units * recipe.sheetFoodTagCount, recipe.IsTaggedFood, entity, OnAbortCarry);
        WorkBefore(recipe.resourceItem, needs, units);
        return true;
    }

    /// <summary>Sets a batch going that waits for inputs whose carries its owner has ordered.</summary>
    public void WorkBefore(ResourceItem resourceItem, List<ResourceItem> resourceItems, int count) =>
        (TargetResource, needResourceItems, batchInputs, TargetCount, batchUnits, IsGettingResource) = (
            resourceItem,
            resourceItems,
            resourceItems,
            count,
            count,
            true
        );

    public void Accept(EntityResource stack)
    {
        var (resourceId, count) = (stack.saveId, stack.Count);
        stack.OnClear();
        if (!HasProduct)
        {
            EntityUtil.DropAboard(Position, out _, resourceId, count);
            return;
        }
        if (!IsGettingResource)
            return;
        getResourceItems[resourceId] = getResourceItems.GetValueOrDefault(resourceId) + (int)count;
        if (needResourceItems.Exists(need => getResourceItems.GetValueOrDefault(need.resourceId) < need.count))
            return;
        StopFetching();
        if (entity is IConWork && shift is not { IsEnded: false })
            TaskController.Instance.AddTaskToMain(shift = new MyWorkTask(entity));
    }

    /// <summary>Hands out whatever is left of the batch, closes it, and only then repeats it.</summary>
    public void WorkerEnd()
    {
        if (!HasProduct || IsGettingResource)
            return;
        WorkUnitEnd(TargetCount);
        (TargetResource, workedTimer) = (null, 0);
        BatchEnded?.Invoke();
        if (isAlwayWork)
            workAction?.Invoke();
    }

    public void WorkUnitEnd(int count)
    {
        if (TargetResource is not { } product || count <= 0 || TargetCount < count)
            return;
        TargetCount -= count;
        EntityUtil.OnConDrop(entity, out var stack, product.resourceId, count * product.count);
        if (stack is not null)
            LogPanel.OnLog($"{stack.Title} {stack.Count}", stack.DefaultIcon);
    }

    /// <summary>Calls off a batch that still waits for inputs, and gives back those that have come.</summary>
    public void OnAbortCarry()
    {
        if (!IsGettingResource || IsDestroyed)
            return;
        foreach (var (resourceId, count) in getResourceItems)
            EntityUtil.DropAboard(Position, out _, resourceId, count);
        StopFetching();
        (TargetResource, TargetCount, workedTimer) = (null, 0, 0);
    }

    protected override void OnCreate() => entity = Require<Construction>();

    protected override void OnFrame()
    {
        if (!isAutoWork || !entity.IsWorking || IsGettingResource || !HasProduct)
            return;
        if (workedTimer.Tick(UnitsPerOutput * unitTimer))
            WorkUnitEnd(Math.Min(UnitsPerOutput, TargetCount));
        else if (workedTimer > TargetCount * unitTimer)
            WorkerEnd();
    }

    private void StopFetching()
    {
        getResourceItems.Clear();
        (needResourceItems, IsGettingResource) = ([], false);
    }
}
