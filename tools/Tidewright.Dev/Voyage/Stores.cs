namespace Tidewright.Dev.Voyage;

/// <summary>The ship's store, added up as a player would.</summary>
public static class Stores
{
    /// <summary>Half of what a person eats in a day.</summary>
    private const float Meal = 25;

    private static readonly FoodTable Diet = new();

    public static float Meals =>
        GameValue
            .Current.Holds.Where(hold => hold.config is { isEdible: true, isSolid: true } food && Diet.CheckOn(food.id))
            .Sum(hold => hold.Count * hold.config.effects.OfType<EffectPersonValue>().Sum(effect => effect.satiation))
        / Meal;

    public static float Fuel =>
        GameValue.Current.Holds.Where(hold => hold.config.isFlamable).Sum(hold => hold.Count * hold.config.fuelRate);
}
