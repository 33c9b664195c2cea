namespace Tidewright.Game.Framework;

/// <summary>What sort of food something is, for diets, vitamins and recipes that take any of a sort.</summary>
public enum FoodTag
{
    Meat,
    Fish,
    Agg,
    Vegetable,
    Fruit,
    Cuisine,
    Other,
}
