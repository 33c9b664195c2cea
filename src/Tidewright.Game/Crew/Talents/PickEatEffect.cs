/*
 * Adds a test to its carrier's choice of food or of drink, as isSolid decides, and hands back the
 * action that removes it from that same predicate.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier refuses some kinds of food, or of drink.</summary>
public sealed class PickEatEffect : TalentBuffEffect
{
    /// <summary>Whether it is about food, not drink.</summary>
    public bool isSolid;

    // What is refused.
    public bool isDelectMeat;
    public bool isDelectFish;
    public bool isDelectEgg;
    public bool isDelectVegetable;
    public bool isDelectMoisture;

    protected override Action Hook(Person carrier)
    {
        if (isSolid)
        {
            carrier.EatPredicate += Accepts;
            return () => carrier.EatPredicate -= Accepts;
        }
        carrier.DrinkPredicate += Accepts;
        return () => carrier.DrinkPredicate -= Accepts;
    }

    /// <summary>
    /// True means acceptable. With isSolid and isDelectFish set, solid fish fails, solid egg
    /// passes, and a drink fails at the first test; tags not listed are never refused.
    /// </summary>
    private bool Accepts(EntityResource food) =>
        food.Config.isSolid == isSolid
        && !(
            food.Config.foodTag switch
            {
                FoodTag.Meat => isDelectMeat,
                FoodTag.Fish => isDelectFish,
                FoodTag.Agg => isDelectEgg,
                FoodTag.Vegetable => isDelectVegetable,
                FoodTag.Fruit => isDelectMoisture,
                _ => false,
            }
        );
}
