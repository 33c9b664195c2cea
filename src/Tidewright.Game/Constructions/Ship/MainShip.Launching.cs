namespace Tidewright.Game.Constructions;

// How a new world's ship finds open water and gets its first hull.
public sealed partial class MainShip
{
    private const int HullSide = 6;
    private const int MostJumps = 100;
    private const int LongestJump = 50;

    private static readonly Cell[] HullCells =
    [
        .. from x in Enumerable.Range(-HullSide / 2, HullSide)
        from y in Enumerable.Range(-HullSide / 2, HullSide)
        select new Cell(x, y),
    ];

    private static readonly (int Id, Cell Cell)[] Fittings =
    [
        (EntityIds.Sail, new(-2, 0)),
        (EntityIds.Rudder, new(1, 0)),
        (EntityIds.BurningStick, new(1, -2)),
        (EntityIds.Box, new(0, -3)),
    ];

    /// <summary>Puts the ship on open water at or near a cell of the map, and starts to build it.</summary>
    public void InitFleet(Cell position)
    {
        try
        {
            Position = GetInitPoint(position, 0);
        }
        catch (InvalidOperationException)
        {
            MainSceneMenuPanel.Instance.InitFailPanelShow();
            throw;
        }
        StartRoutine(CreateFleet());
    }

    /// <summary>The cell itself if the first hull fits there; otherwise the search goes on by random jumps.</summary>
    /// <param name="counter">The jumps made so far.</param>
    public Cell GetInitPoint(Cell position, int counter)
    {
        for (; counter <= MostJumps; counter++)
        {
            if (Array.TrueForAll(HullCells, cell => IsOpenWater(position + cell)))
                return position;
            position += new Cell(Chance.Range(-LongestJump, LongestJump), Chance.Range(-LongestJump, LongestJump));
        }
        throw new InvalidOperationException("落点无效");
    }

    // Every kind of land fails, not only beach and grass: a fleet that started on a volcano, an ice field or corrupted
    // ground would lie aground from its first frame.
    private static bool IsOpenWater(Cell cell) =>
        CheckUtil.CheckMapUnitType(cell, static kind => kind < MapUnitType.Beach)
        && !AnyAt(
            cell,
            static entity =>
                entity is not MainShip
                && entity.SceneObject.Layer == GameLayers.OnSea
                && entity.Get<Collider>() is { IsTrigger: false }
        );

    private Routine CreateFleet()
    {
        var entities = EntityManager.Instance;
        foreach (var cell in HullCells)
            entities.TryCreateConstructionTileById(EntityIds.Deck, cell);
        yield return Wait.Until(() => Shiper.ShipComponents.Count >= HullCells.Length);
        foreach (var (id, cell) in Fittings)
            entities.Create<Construction>(cell, id, SceneObject);
    }
}
