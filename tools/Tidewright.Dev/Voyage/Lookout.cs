namespace Tidewright.Dev.Voyage;

/// <summary>What a player can see of the world: nothing that the fog covers.</summary>
public static class Lookout
{
    /// <summary>How far from the ship the captain looks and plans, in cells.</summary>
    public const int Range = 40;

    private static MainShip Ship => MainShip.Self;

    public static bool IsCharted(Cell cell) => IsOnMap(cell) && MapManager.Instance.Mask[cell.X, cell.Y];

    public static bool IsOnMap(Cell cell) => MapManager.Instance.GetMapUnit(cell) is not null;

    /// <summary>Everything in sight but the ship and its constructions.</summary>
    public static List<Entity> Scan()
    {
        var middle = Ship.Position;
        return
        [
            .. EntityManager.Instance.Entities.Where(entity =>
                entity is not (Construction or MainShip)
                && entity.Exists()
                && entity.Position.DistanceTo(middle) < Range
                && IsCharted(Cell.Round(entity.Position))
            ),
        ];
    }

    public static bool IsHostile(Entity entity) =>
        entity is IAttacker and not CatchFire && PlayerController.CheckAttack(entity);

    /// <summary>Whether some deck lies within a distance of it.</summary>
    public static bool IsNearHull(Entity entity, float distance)
    {
        var place = entity.Position - Ship.Position;
        return Ship.Shiper.ShipComponents.Exists(part =>
            part is Deck && part.LocalPosition.DistanceTo(place) <= distance
        );
    }
}
