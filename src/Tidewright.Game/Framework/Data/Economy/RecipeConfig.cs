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
}
