/*
 * Keeps stocks up by comparing them with set amounts on each decision round and turning work on or
 * off to match. SetPlans does this for the stations aboard, through Plan for their time slots and
 * Craft for the bench. Farm gives the crew orders instead, and shares Harvest with the gathering
 * code, which keeps a crop from being ordered twice.
 */
namespace Tidewright.Dev.Voyage;

// Water, food and the workbench.
public sealed partial class Captain
{
    // What is kept in store for each person: four days of each.
    private const int WaterEach = 8;
    private const int MealsEach = 8;
    private const int SeaWaterBatch = 5;

    private static readonly Dictionary<int, int> GoodsKept = new() { [Resources.Rope] = 3, [Resources.Plank] = 5 };

    /// <summary>
    /// With a crew of four this holds while water is below 32; it runs the still and makes Build
    /// want leaf vessels.
    /// </summary>
    private bool NeedsWater => game.Stock(Resources.Water) < WaterEach * game.Crew.Count;

    // A drunk lashes out, as hard as at an enemy.
    private static void ForbidStrongDrink()
    {
        foreach (var diet in PersonManager.Instance.mainFoodTables.Values.Where(diet => diet.CheckOn(Resources.Wine)))
            diet.offFoodIDs.AddRange([Resources.Wine, Resources.Rum]);
    }

    /// <summary>
    /// Overwrites every slot: if work is wanted, the slots that a new TimeTable marks as work are
    /// on, and the rest are off.
    /// </summary>
    private static void Plan(Construction station, bool isWanted)
    {
        var plans = station.Require<ConTimeRule>().Plans;
        var hours = new TimeTable().timePlans;
        for (var slot = 0; slot < plans.Count; slot++)
            plans[slot] = isWanted && hours[slot] == TimePlanKind.work;
    }

    private void SetPlans()
    {
        foreach (var part in Parts.ToList())
            switch (part)
            {
                case WaterMachine:
                    Plan(part, game.Stock(Resources.SeaWater) < SeaWaterBatch);
                    break;
                case SimpleDistilling:
                    Plan(part, NeedsWater);
                    break;
                case FishingCushion:
                    Plan(part, Stores.Meals < MealsEach * game.Crew.Count);
                    break;
                case InferiorCooker stove:
                    stove
                        .CookerItems.Find(row => row.configItem.foodId == Resources.GrilledFish)
                        ?.countMax = game.Crew.Count;
                    break;
                case HandworkTable:
                    Craft(part.Require<ConProcessor>());
                    break;
            }
    }

    private void Craft(ConProcessor bench)
    {
        if (bench.IsWaiting || Stores.Fuel <= FuelReserve)
            return;
        var due = ConfigurationManager
            .Instance.RecipesOf(bench.Require<Construction>().TemplateId)
            .Find(recipe => IsShortOf(recipe.resourceItem.resourceId) && recipe.CountAffordable() > 0);
        if (due is not null)
            bench.OnStarWork(due, 1);

        // Goods without an entry in GoodsKept have a target of 0, so even an empty stock is not
        // short and they are not crafted.
        bool IsShortOf(int goods) => game.Stock(goods) < GoodsKept.GetValueOrDefault(goods);
    }

    private void Farm()
    {
        // Harvesting comes before sowing, so a planter gets at most one of the two orders in a
        // round.
        foreach (var planter in Parts.OfType<PlantingSoilBox>().ToList())
            if (planter.Plant is { } crop && crop.Exists() && (PlantManager.IsDue(crop) || crop is CropDie))
                Harvest(crop);
            else if (
                planter.CheckSowable()
                && game.World.Holds.Find(hold => hold.config.isCrop && hold.Count > 0) is { } seed
            )
                Order(new MyPlantTask(planter, seed.config.id), OptionMod.Survival);
    }
}
