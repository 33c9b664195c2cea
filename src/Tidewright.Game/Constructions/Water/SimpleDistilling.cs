namespace Tidewright.Game.Constructions;

/// <summary>A still. In the hours of its plan it sends for sea water, and boils a full pot down to fresh water and salt.</summary>
public class SimpleDistilling : FuelledConstruction, ITimeRule
{
    private const int WaterPerOrder = 5;

    [Saved]
    public ResourceItem resourceItem = new();

    [Saved]
    public ResourceItem resourceItem_1 = new();

    /// <summary>How far this pot has boiled down.</summary>
    [Saved]
    public float targetSize;

    /// <summary>The water that a pot takes, and so how far it must boil.</summary>
    [Saved]
    public float targetSizeMax;

    [Saved]
    public float distillingSpeed;

    [Saved]
    public float waterSize;

    [Saved]
    public List<bool> plans = ConTimeRule.EmptyPlan();

    public List<bool> Plans => plans;

    protected virtual bool IsFull => waterSize >= targetSizeMax;

    private ConTimeRule timeRule => field ??= Require<ConTimeRule>();

    public override ConstructionState Work()
    {
        if (BurnWhen(IsFull) != ConstructionState.Work)
            return ConstructionState;
        timeRule.IsHasAwaitTask = false;
        if ((targetSize += distillingSpeed * Time.Delta) > targetSizeMax)
        {
            EntityUtil.OnConDrop(this, out _, resourceItem.resourceId, resourceItem.count);
            EntityUtil.OnConDrop(this, out _, resourceItem_1.resourceId, resourceItem_1.count);
            (waterSize, targetSize) = (0, 0);
        }
        return ConstructionState;
    }

    public override void Accept(EntityResource stack)
    {
        if (stack.Config.isFlamable)
        {
            base.Accept(stack);
        }
        else if (stack.saveId == Resources.SeaWater)
        {
            Pour(stack.Count);
            stack.OnClear();
            timeRule.IsHasAwaitTask = false;
        }
    }

    protected virtual void Pour(float count) => waterSize += count;

    protected override void OnCreate()
    {
        base.OnCreate();
        var order = new ResourceItem(Resources.SeaWater, WaterPerOrder);
        timeRule.onExecute += () => Execute(order);
    }

    private void Execute(ResourceItem order)
    {
        if (!IsFull)
            timeRule.IsHasAwaitTask = ConFueler.FindResourceTask(order, this, () => timeRule.IsHasAwaitTask = false);
    }
}
