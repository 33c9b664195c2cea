namespace Tidewright.Game.Constructions;

/// <summary>A powered range that has its ingredients brought and cooks the daily plan by itself.</summary>
public sealed class InductionCooker : PoweredWorkshop, IPlanCooker
{
    [Saved]
    public List<CookerItem> cookerItems = [];

    public List<CookerItem> CookerItems => cookerItems;

    /// <summary>It has a dish on.</summary>
    public bool IsTarget => conProcessor.HasProduct;

    // The dish on the range goes with its batch at a load, which gives the ingredients back: it is still to be made.
    public override object ToJson()
    {
        foreach (var row in cookerItems)
            row.cooking = conProcessor.TargetResource?.resourceId == row.configItem.foodId ? 1 : 0;
        return base.ToJson();
    }

    public void OnMake(CookerItem cookerItem)
    {
        var dish = cookerItem.configItem;
        if (!IsTarget && IceMachine.OnMake(this, conProcessor, dish.resourceItems, new ResourceItem(dish.foodId, 1), 1))
            cookerItem.count++;
    }
}
