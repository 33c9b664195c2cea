/*
 * Lays out a row of planters in Begin, then keeps seeds in store while the player picks the seed
 * and a planter to sow. Progress looks at the whole ship, so planters that were there before count
 * as well, and a fourth sown one takes it past 1.
 */
namespace Tidewright.Game.Progression;

/// <summary>Sow three of the planters that the step adds along the ship's side.</summary>
public sealed class PlantTutorialEvent : TutorialGoal
{
    private const int Wanted = 3;
    private const int Row = 3;
    private const int FirstColumn = -3;
    private const int LastColumn = 2;
    private const float Water = 30;

    public override float Progress
    {
        get
        {
            var sown = 0f;
            foreach (var construction in Ship.Shiper.ShipComponents)
                if (construction is IConstructionSowable planter && planter.Plant.Exists())
                    sown++;
            return sown / Wanted;
        }
    }

    public override bool NeedsCrew => true;

    public override void Begin()
    {
        var entities = EntityManager.Instance;
        // Columns -3 to 2 make six cells, twice what is wanted. Missing deck is laid first, for
        // the planter to stand on, and a cell that already holds something other than deck is left
        // alone, so running this again adds no second planter.
        for (var x = FirstColumn; x <= LastColumn; x++)
        {
            var cell = new Cell(x, Row);
            if (Ship.Shiper.DeckAt(cell) is null)
                entities.TryCreateConstructionTileById(EntityIds.Deck, cell);
            if (!Ship.Shiper.ShipComponents.Exists(standing => standing is not Deck && standing.LocalCell == cell))
                entities.Create<Construction>(cell, EntityIds.Planter, Ship.SceneObject);
        }
        Supply(Resources.Water, Water);
        base.Begin();
    }

    public override Advice Advise()
    {
        // The hints follow the order of the clicks: the mode, then the seed, then a planter that
        // can be sown. With no such planter the target is null.
        if (GameValue.Current.OptionMod != OptionMod.Survival)
            return Advice.Click(OptionMod.Survival.Title);
        if (PlayerController.SelectorInfo is null)
            return Advice.Click(ConfigurationManager.Instance.EntityResourceConfigItems[Resources.PotatoSeed].fullName);
        return Advice.At(
            Ship.Shiper.ShipComponents.OfType<IConstructionSowable>().FirstOrDefault(planter => planter.CheckSowable())
                as Entity
        );
    }

    protected override void Restock()
    {
        // Seeds are not topped up while a planting order is pending, so those taken for it are not
        // replaced.
        if (!Orders.Any(task => task is MyPlantTask))
            Supply(Resources.PotatoSeed, Wanted);
    }
}
