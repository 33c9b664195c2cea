/*
 * Takes finds aboard and steers from one to the next. On a decision round Gather runs first: it
 * withdraws orders no longer worth keeping and, once the helm has arrived, orders the finds within
 * reach. Navigate then plots a new course only if no such order is open. The times in firstOrdered
 * are never cleared, so a find that has outlasted its patience is not tried again.
 */
namespace Tidewright.Dev.Voyage;

// Sailing from one find to the next, and taking it in.
public sealed partial class Captain
{
    private const float GatheringReach = 2.5f;
    private const float MooringGap = 1.5f;
    private const float FuelKept = 150;
    private const int StoneKept = 10;
    private const int FibreKept = 12;

    /// <summary>How long a find may keep the ship waiting, in seconds.</summary>
    private const float Patience = 150;

    private readonly Dictionary<Entity, float> firstOrdered = [];

    /// <summary>
    /// A find not yet ordered counts as first ordered at float.MaxValue, which makes the difference
    /// negative and passes the patience test.
    /// </summary>
    private bool IsWorthTaking(Entity entity) =>
        PlayerController.Concerns(OptionMod.Harvest, entity)
        && entity is not (Crop or DriftDeck or BaseSpacecraft)
        && !GameMap.CheckLand(entity.Position)
        && game.World.currentGameTime - firstOrdered.GetValueOrDefault(entity, float.MaxValue) < Patience
        && (entity is EntityResource or Drifter or BoxWreck or AnimalWaste or Seaweed || IsWorthSailingFor(entity));

    /// <summary>
    /// The SeaTrash arm must stand before the plain Drifter one, or such drifters would be judged
    /// by fuel instead of stone.
    /// </summary>
    private bool IsWorthSailingFor(Entity entity) =>
        entity switch
        {
            SeaGrass => game.Stock(Resources.Fibre) < FibreKept,
            Rock0 => game.Stock(Resources.Stone) < StoneKept,
            Drifter when entity.Get<SeaTrash>() is not null => game.Stock(Resources.Stone) < StoneKept,
            Drifter or BoxWreck => Stores.Fuel < FuelKept,
            _ => false,
        };

    private void Harvest(Entity entity)
    {
        AITask? Same() =>
            entity is EntityResource stack
                ? Ordered<MySalvageTask>().FirstOrDefault(task => task.EntityResource == stack)
                : Ordered<MyHarvestTask>().FirstOrDefault(task => task.HarvestTarget == entity);

        if (Same() is null)
            Order(
                entity is EntityResource stack ? new MySalvageTask(stack) : new MyHarvestTask(entity),
                OptionMod.Harvest
            );
    }

    private void Gather()
    {
        foreach (
            var task in Ordered<MarkedTask>()
                .Where(task => task is MyHarvestTask or MySalvageTask && !task.IsTargetLost)
                .ToList()
        )
        {
            var target = (task as MyHarvestTask)?.HarvestTarget ?? ((MySalvageTask)task).EntityResource;
            // Orders are given within a reach of 2.5 but withdrawn only beyond 3.5, so a small
            // drift does not cancel them. Crops are exempt because IsWorthTaking refuses them, and
            // Farm's orders would be lost here.
            if (target is not Crop && !(IsWorthTaking(target) && Lookout.IsNearHull(target, GatheringReach + 1)))
                game.Dispatcher.RemoveAITaskImmediate(task);
        }
        if (!helm.HasArrived)
            return;
        foreach (
            var find in inSight.Where(entity => IsWorthTaking(entity) && Lookout.IsNearHull(entity, GatheringReach))
        )
        {
            firstOrdered.TryAdd(find, game.World.currentGameTime);
            Harvest(find);
        }
    }

    private void Navigate()
    {
        if (Ordered<MyHarvestTask>().Any(task => task.HarvestTarget is not Crop) || Ordered<MySalvageTask>().Any())
            return;
        var chart = new Chart(inSight);
        var finds = inSight
            .FindAll(entity => IsWorthSailingFor(entity) && IsWorthTaking(entity))
            .ConvertAll(find => find.Position);
        var goal =
            Nearest(cell => finds.Exists(find => chart.Gap(cell, find) <= MooringGap))
            ?? (Stores.Fuel < FuelKept ? Nearest(cell => !Lookout.IsCharted(cell)) : null)
            ?? Nearest(_ => true);
        // Each Nearest call clears the trail that CourseTo follows back, so this relies on the
        // search that found the goal being the last one run.
        helm.Course = goal is { } anchorage ? chart.CourseTo(anchorage) : [];

        Cell? Nearest(Func<Cell, bool> suits) => chart.Anchorages().Where(suits).Cast<Cell?>().FirstOrDefault();
    }
}
