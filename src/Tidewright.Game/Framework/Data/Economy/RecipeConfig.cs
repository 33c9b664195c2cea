namespace Tidewright.Game.Framework;

/// <summary>One row of a workshop's panel: what one unit of work takes and makes.</summary>
public sealed class RecipeConfig
{
    [KeyOf("entities")]
    public int workshop;
    public ResourceItem resourceItem = new();
    public List<ResourceItem> needResources = [];

    /// <summary>The sort of food of which it also takes <see cref="sheetFoodTagCount"/>, whichever is in store.</summary>
    public FoodTag sheetFoodTag;
    public int sheetFoodTagCount;

    public bool isSheetFoodTag => sheetFoodTagCount > 0;

    public bool IsTaggedFood(EntityResourceHold hold) => hold.config.isEdible && hold.config.foodTag == sheetFoodTag;

    /// <summary>How many units the ship's store can pay for, counting whole items only.</summary>
    public int CountAffordable()
    {
        int? least = null;
        foreach (var need in needResources)
            least = Math.Min(least ?? int.MaxValue, (int)GameValue.Current.GetHoldCount(need.resourceId) / need.count);
        if (!isSheetFoodTag)
            return least ?? 0;
        var tagged = 0;
        foreach (var hold in GameValue.Current.Holds)
            tagged += IsTaggedFood(hold) ? (int)hold.Count : 0;
        return Math.Min(least ?? int.MaxValue, tagged / sheetFoodTagCount);
    }
}
