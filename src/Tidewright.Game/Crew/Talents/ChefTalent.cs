/*
 * An idle loop picks one entry of foods and creates that resource at the carrier's position,
 * logging its icon only if the creation succeeds.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier makes a dish out of nothing when idle.</summary>
public sealed class ChefTalent : IdleTalentEffect
{
    public List<ResourceItem> foods = [];

    protected override void OnLoopAction(BuffItem buff)
    {
        // An empty list leaves Pick nothing to choose from.
        if (foods.Count == 0)
            return;
        var food = Chance.Pick(foods);
        if (
            EntityManager.Instance.TryCreateEntityResouce(
                buff.Carrier.Position,
                out var dish,
                food.resourceId,
                food.count
            )
        )
            OnLog(dish.DefaultIcon);
    }
}
