namespace Tidewright.Game.World;

// Groups the cells into terrain areas. The order of an area's cells decides where things spawn.
public sealed partial class GameMap
{
    private const int AreaNumbers = 10_000;

    /// <summary>The cells that one depth-first wave takes before it leaves the rest to later waves.</summary>
    private const int WaveCells = 49;

    /// <summary>In the order in which they were found; not brought up to date when cells change later.</summary>
    public OrderedDictionary<string, TerrainArea> TerrainAreas { get; } = [];

    private void SearchTerrainBegin()
    {
        TerrainAreas.Clear();
        var searchTerrainMap = new bool[MapScale.X, MapScale.Y];
        var searchPositions = new Queue<Cell>();
        var waveLength = 0;

        foreach (var cell in Scan())
        {
            if (searchTerrainMap[cell.X, cell.Y] || Grid.GetMapUnit(cell) is not { } first)
                continue;
            var area = AddArea(first.MapUnitType);
            searchPositions.Enqueue(cell);
            while (searchPositions.TryDequeue(out var start))
            {
                waveLength = 0;
                SearchTerrainArea(start, area);
            }
        }

        void SearchTerrainArea(Cell cell, TerrainArea area)
        {
            if (
                Grid.GetMapUnit(cell) is not { } unit
                || unit.MapUnitType != area.Kind
                || searchTerrainMap[cell.X, cell.Y]
            )
                return;
            if (++waveLength > WaveCells)
            {
                searchPositions.Enqueue(cell);
                return;
            }
            area.Units.Add(unit);
            searchTerrainMap[cell.X, cell.Y] = true;
            foreach (var offset in Around)
                SearchTerrainArea(cell + offset, area);
        }
    }

    private TerrainArea AddArea(MapUnitType kind)
    {
        var key = $"{kind}{Chance.Range(0, AreaNumbers)}";
        // Two areas of one kind that draw the same number are one area from then on.
        if (TerrainAreas.TryGetValue(key, out var drawn))
            return drawn;
        return TerrainAreas[key] = new TerrainArea(key, kind, []);
    }
}
