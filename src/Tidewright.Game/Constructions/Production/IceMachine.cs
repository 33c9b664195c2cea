namespace Tidewright.Game.Constructions;

/// <summary>Freezes one batch of its only recipe at a click.</summary>
public sealed class IceMachine : PoweredWorkshop
{
    [Saved]
    public List<ResourceItem> rawItem = [];

    [Saved]
    public ResourceItem getItem = new();

    /// <summary>Starts a batch that comes from no recipe panel; false when the store cannot pay for it.</summary>
    public static bool OnMake(ConProcessor processor, List<ResourceItem> rawItems, ResourceItem getItem) =>
        processor.OnStarWorkBatch(new RecipeConfig { needResources = rawItems, resourceItem = getItem }, 1);

    public bool IsIdle() => !conProcessor.HasProduct;

    public void MakeClick()
    {
        if (IsIdle() && !OnMake(conProcessor, rawItem, getItem))
            rawItem.ForEach(ConFueler.LogShortage);
    }
}
