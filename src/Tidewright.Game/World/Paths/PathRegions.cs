namespace Tidewright.Game.World;

/// <summary>
/// The parts of a grid that a walker can cross between, so that a search that is bound to fail is known to be
/// before it runs: on a ship whose target is beyond its decks, that search would otherwise close every cell.
/// Worked out again, in one sweep of the grid, at the first question after a change.
/// </summary>
internal sealed class PathRegions(PathNode?[,] grid)
{
    /// <summary>Nothing to stand on, or blocked.</summary>
    private const int NoRegion = 0;

    /// <summary>A walker on a blocked cell can step out to the free ones around it.</summary>
    private const int MostRegionsAround = 8;

    private readonly int[,] regions = new int[grid.GetLength(0), grid.GetLength(1)];
    private readonly Stack<Cell> toFill = [];
    private bool isStale = true;

    /// <summary>Has the next question sweep the grid again.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>
    /// Whether a walker who starts at one node reaches some cell that the goal test takes: one whose distance from
    /// <paramref name="end"/>, in cells of the grid's array, is at most <paramref name="range"/>.
    /// </summary>
    public bool CanEndNear(PathNode start, Cell end, int range)
    {
        if (isStale)
            Sweep();
        Span<int> reached = stackalloc int[MostRegionsAround];
        var count = RegionsOf(start, reached);
        var (width, height) = (regions.GetLength(0), regions.GetLength(1));
        var (left, right) = (Math.Max(0L, (long)end.X - range), Math.Min(width - 1L, (long)end.X + range));
        var (bottom, top) = (Math.Max(0L, (long)end.Y - range), Math.Min(height - 1L, (long)end.Y + range));
        for (var x = (int)left; x <= right; x++)
        for (var y = (int)bottom; y <= top; y++)
        {
            var cell = new Cell(x, y);
            var isReached = cell == start.insidePosition || reached[..count].Contains(regions[x, y]);
            if (isReached && Vector2.Distance(cell, end) <= range)
                return true;
        }
        return false;
    }

    private int RegionsOf(PathNode start, Span<int> reached)
    {
        var at = start.insidePosition;
        if (!start.isCollision)
        {
            reached[0] = regions[at.X, at.Y];
            return 1;
        }
        var count = 0;
        foreach (var offset in GameMap.Around)
            if (RegionAt(at + offset) is var region and not NoRegion && !reached[..count].Contains(region))
                reached[count++] = region;
        return count;
    }

    private int RegionAt(Cell index) => IsWithin(index) ? regions[index.X, index.Y] : NoRegion;

    private static bool IsFree(PathNode? node) => node is { isCollision: false };

    private void Sweep()
    {
        Array.Clear(regions);
        var last = NoRegion;
        for (var x = 0; x < regions.GetLength(0); x++)
        for (var y = 0; y < regions.GetLength(1); y++)
            if (regions[x, y] == NoRegion && IsFree(grid[x, y]))
                Fill(new Cell(x, y), ++last);
        isStale = false;
    }

    private void Fill(Cell seed, int region)
    {
        regions[seed.X, seed.Y] = region;
        toFill.Push(seed);
        while (toFill.TryPop(out var at))
            foreach (var offset in GameMap.Around)
            {
                var next = at + offset;
                if (IsWithin(next) && regions[next.X, next.Y] == NoRegion && IsFree(grid[next.X, next.Y]))
                {
                    regions[next.X, next.Y] = region;
                    toFill.Push(next);
                }
            }
    }

    private bool IsWithin(Cell index) => (uint)index.X < regions.GetLength(0) && (uint)index.Y < regions.GetLength(1);
}
