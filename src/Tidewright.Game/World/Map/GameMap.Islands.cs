namespace Tidewright.Game.World;

// The first steps of generation: noise and square seeds are smoothed into islands, and each island gets its kind.
public sealed partial class GameMap
{
    private const float WaterShare = 0.65f;
    private const float SeedLandShare = 0.8f;
    private const int SmoothingPasses = 5;

    /// <summary>How many land kinds have been handed out in order, so that every world has the chance of each.</summary>
    private int landKindCount;

    /// <summary>How many of a cell's eight neighbours pass a test or lie outside the grid.</summary>
    public static int GetSurroundingWallCount(int x, int y, bool[,] grid, Predicate<bool> isWall)
    {
        var (width, height, count) = (grid.GetLength(0), grid.GetLength(1), 0);
        foreach (var offset in Around)
        {
            var (i, j) = (x + offset.X, y + offset.Y);
            if (i < 0 || j < 0 || i >= width || j >= height || isWall(grid[i, j]))
                count++;
        }
        return count;
    }

    /// <returns>For each cell, whether it is water.</returns>
    private bool[,] CreateMapBase()
    {
        var baseMap = new bool[MapScale.X, MapScale.Y];
        RandomFillMap(baseMap);
        CreateOriginIsland(baseMap);
        for (var pass = 0; pass < SmoothingPasses; pass++)
            SmoothMap(baseMap);
        return baseMap;
    }

    private void RandomFillMap(bool[,] baseMap)
    {
        foreach (var (x, y) in Scan())
            baseMap[x, y] = x == 0 || y == 0 || x == MapScale.X - 1 || y == MapScale.Y - 1 || Chance.Value < WaterShare;
    }

    private void CreateOriginIsland(bool[,] baseMap)
    {
        var reach = mapConfig.landRange;
        for (var left = Chance.Between(mapConfig.landCountRange); left > 0; left--)
        {
            var middle = new Cell(Chance.Range(reach, MapScale.X - reach), Chance.Range(reach, MapScale.Y - reach));
            for (var x = middle.X - reach; x <= middle.X + reach; x++)
            for (var y = middle.Y - reach; y <= middle.Y + reach; y++)
                baseMap[x, y] = Chance.Value >= SeedLandShare;
        }
    }

    // In place: a cell sees what this pass has already made of the cells before it.
    private void SmoothMap(bool[,] baseMap)
    {
        var half = Around.Length / 2;
        foreach (var (x, y) in Scan())
        {
            var water = GetSurroundingWallCount(x, y, baseMap, static isWater => isWater);
            if (water != half)
                baseMap[x, y] = water > half;
        }
    }

    private void CreateTerrain(bool[,] baseMap)
    {
        foreach (var cell in Scan())
            if (IsBareLand(cell, baseMap))
                SetIslandType(cell, NextLandKind(), baseMap);
        RemoveSmallIsland();
        CreateSeas(baseMap);
    }

    private bool IsBareLand(Cell cell, bool[,] baseMap) => IsEmpty(cell) && !baseMap[cell.X, cell.Y];

    private bool IsEmpty(Cell cell) => BordCheck(cell) && Grid.GetMapUnit(cell) is null;

    private MapUnitType NextLandKind()
    {
        var weights = mapConfig.landKindRates;
        var index = BaseValueUtil.GetRandomQueueIndex(weights);
        if (landKindCount < weights.Count)
            index = landKindCount++;
        // Weights that are all 0 pick past the end of their list.
        var kind = MapUnitType.Beach + index;
        return kind > MapUnitType.Corruption ? MapUnitType.Grass : kind;
    }

    private void SetIslandType(Cell start, MapUnitType kind, bool[,] baseMap)
    {
        var pending = new Stack<Cell>([start]);
        while (pending.TryPop(out var cell))
        {
            if (!IsBareLand(cell, baseMap))
                continue;
            Grid.SetMapUnit(new MapUnit(cell, kind));
            foreach (var offset in Around)
                pending.Push(cell + offset);
        }
    }

    // A small island sinks and becomes a seaweed forest; a tiny one leaves no trace.
    private void RemoveSmallIsland()
    {
        SearchTerrainBegin();
        float leastCells = mapConfig.landRange * mapConfig.landRange;
        foreach (var (_, _, units) in TerrainAreas.Values)
        {
            if (units.Count <= leastCells / 2)
                units.ForEach(Grid.RemoveMapUnit);
            else if (units.Count < leastCells)
                units.ForEach(unit => unit.SetMapUnitType(MapUnitType.SeaweedForest));
        }
        TerrainAreas.Clear();
    }
}
