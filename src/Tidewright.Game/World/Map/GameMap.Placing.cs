namespace Tidewright.Game.World;

// The ways in which things are placed. An id without a record makes nothing, but takes its cell and its draws all the
// same, so that the rest of a seed's world stays where it is.
public sealed partial class GameMap
{
    private const int Offshoots = 2;

    private readonly HashSet<Cell> takenCells = [];
    private readonly List<Entity> standing = [];

    /// <summary>What a rule does with a cell.</summary>
    private delegate void Spawn(MapUnit unit);

    /// <summary>Places things on random cells of the accepted terrain, whatever stands there already.</summary>
    public void EvenCreate(
        int templateId,
        int count,
        Predicate<MapUnitType> accepts,
        Action<Entity>? onCreated = null
    ) =>
        EvenCreateInto(
            count,
            accepts,
            unit =>
            {
                if (Place(unit.Position, templateId) is { } entity)
                    onCreated?.Invoke(entity);
            }
        );

    /// <summary>A whole offset of up to a reach; the upper end is left out.</summary>
    public static Cell RandomOffset(int reach) => new(Chance.Range(-reach, reach), Chance.Range(-reach, reach));

    private static void Age(Entity? entity)
    {
        if (entity is Plant plant)
            plant.SelfOld();
        else
            _ = Chance.Value;
    }

    private static void Settle(Entity? entity) => (entity as IRandomStart)?.InitRandom();

    private static bool IsSea(MapUnitType kind) => !CheckLandType(kind);

    /// <summary>Walks an area once, and tries every rule on each cell in turn.</summary>
    private static void OnSpawnByTerrain(TerrainArea area, params ReadOnlySpan<(float Rate, Spawn Spawn)> rules)
    {
        foreach (var unit in area.Units)
        foreach (var (rate, spawn) in rules)
            if (Chance.Value < rate)
                spawn(unit);
    }

    private Entity? Place(Cell cell, int templateId)
    {
        takenCells.Add(cell);
        EntityManager.Instance.TryCreateEntityById<Entity>(cell, templateId, out var entity);
        return entity;
    }

    private Spawn One(int templateId, Action<Entity?>? then = null) =>
        unit =>
        {
            var entity = Place(unit.Position, templateId);
            then?.Invoke(entity);
        };

    private Spawn OneOf(params int[] templateIds) => unit => Place(unit.Position, Chance.Pick(templateIds));

    /// <param name="accepts">Without it the cluster keeps to the terrain on which it starts.</param>
    private Spawn Cluster(
        int templateId,
        float chance = 0.5f,
        Action<Entity?>? then = null,
        Predicate<MapUnitType>? accepts = null
    ) => unit => DiffuseCreate(unit, chance, accepts ?? (kind => kind == unit.MapUnitType), One(templateId, then));

    private Spawn Plants(int templateId, float chance = 0.5f, Predicate<MapUnitType>? accepts = null) =>
        Cluster(templateId, chance, Age, accepts);

    private static Spawn Nearby(int reach, Spawn spawn) =>
        unit =>
        {
            if (Grid.GetMapUnit(unit.Position + RandomOffset(reach)) is { } near)
                spawn(near);
        };

    // Each thing sends out two offshoots with half its own chance.
    private void DiffuseCreate(MapUnit? unit, float chance, Predicate<MapUnitType> accepts, Spawn spawn)
    {
        if (unit is null || IsTaken(unit.Position) || !accepts(unit.MapUnitType) || Chance.Value >= chance)
            return;
        spawn(unit);
        for (var i = 0; i < Offshoots; i++)
            DiffuseCreate(Grid.GetMapUnit(unit.Position + RandomStep()), chance / 2, accepts, spawn);
    }

    private bool IsTaken(Cell cell) => takenCells.Contains(cell) || EntityManager.GetEntitys(cell, standing).Count > 0;

    private void EvenCreateInto(int count, Predicate<MapUnitType> accepts, Spawn spawn)
    {
        List<List<MapUnit>> areas =
        [
            .. TerrainAreas.Values.Where(area => accepts(area.Kind)).Select(area => area.Units),
        ];
        var total = areas.Sum(units => units.Count);
        for (var i = 0; i < count && total > 0; i++)
        {
            var (index, area) = (Chance.Range(0, total), 0);
            while (index >= areas[area].Count)
                index -= areas[area++].Count;
            spawn(areas[area][index]);
        }
    }
}
