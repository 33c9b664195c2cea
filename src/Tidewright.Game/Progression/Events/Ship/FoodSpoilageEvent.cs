namespace Tidewright.Game.Progression;

/// <summary>Some of the food that lies outside the containers loses days of its shelf life.</summary>
public sealed class FoodSpoilageEvent() : GameEvent(firstDay: 5, rate: 0.05f)
{
    private const float SpoilChance = 0.2f;
    private const float ShelfLifeLost = 5;

    public override string Title => Tr("食物变质");

    public override void OnTrigger()
    {
        Announce(Tips.FoodSpoilage);
        foreach (
            var food in GameValue
                .Current.Holds.Where(hold => hold.config.isEdible)
                .SelectMany(hold => hold.entityResources)
        )
            if (!food.isStore && Chance.Roll(SpoilChance))
                food.shelfLife -= ShelfLifeLost;
    }
}
