namespace Tidewright.Game.Constructions;

/// <summary>Freezes one batch of its only recipe at a click.</summary>
public sealed class IceMachine : PoweredWorkshop
{
    [Saved]
    public List<ResourceItem> rawItem = [];

    [Saved]
    public ResourceItem getItem = new();

    /// <summary>
    /// Starts a batch that comes from no recipe panel: orders its inputs to <paramref name="entity"/>, one carry for each,
    /// and lets the processor wait for them. False, and nothing ordered, when the store cannot pay for it.
    /// </summary>
    public static bool OnMake(
        Construction entity,
        ConProcessor processor,
        List<ResourceItem> rawItems,
        ResourceItem getItem,
        int batchCount
    )
    {
        // An input that the store lacks would keep the batch waiting, and the machine blocked, for good.
        if (batchCount <= 0 || new RecipeConfig { needResources = rawItems }.CountAffordable() < batchCount)
            return false;
        var needs = new List<ResourceItem>(rawItems.Count);
        foreach (var raw in rawItems)
        {
            var need = new ResourceItem(raw.resourceId, raw.count * batchCount);
            ConFueler.FindResourceTask(need, entity, processor.OnAbortCarry);
            needs.Add(need);
        }
        processor.WorkBefore(getItem, needs, batchCount);
        return true;
    }

    public bool IsIdle() => !conProcessor.HasProduct;

    public void MakeClick()
    {
        if (IsIdle() && !OnMake(this, conProcessor, rawItem, getItem, 1))
            rawItem.ForEach(ConFueler.LogShortage);
    }
}
