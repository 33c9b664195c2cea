namespace Tidewright.Game.Orders;

/// <summary>Chooses what a person will eat or drink, from what they like, may have and can reach.</summary>
public sealed class MyFindFoodAction(MealTask meal, bool isSolid) : MyFindAction(meal)
{
    public override bool TryFind()
    {
        if (!Person.FindLikeFoodByTable(isSolid, Person, out var found))
            return false;
        meal.EntityResource = found;
        return true;
    }
}
