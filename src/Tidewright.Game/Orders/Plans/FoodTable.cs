namespace Tidewright.Game.Orders;

/// <summary>What a person refuses to eat or drink.</summary>
public sealed class FoodTable
{
    [Saved]
    public List<int> offFoodIDs = [Resources.SeaWater, Resources.SpoiledFood, Resources.Remains, Resources.WasteWater];

    public bool CheckOn(int id) => !offFoodIDs.Contains(id);
}
