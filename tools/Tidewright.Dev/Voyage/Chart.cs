namespace Tidewright.Dev.Voyage;

/// <summary>The waters around the ship as far as they are known, and the shortest safe way to each cell of them.</summary>
public sealed class Chart
{
    private const int Side = 2 * Lookout.Range + 1;
    private const int Berth = 1;
    private const int WideBerth = 5;

    // What a step costs in open water, where the hull would pass near a danger, and where it would touch something.
    private const int Open = 1;
    private const int Risky = 12;
    private const int Closed = 200;

    private static readonly Cell[] Steps = [Cell.Up, Cell.Right, Cell.Down, Cell.Left];

    private readonly Cell start = Cell.Round(MainShip.Self.Position);
    private readonly Rect hull;
    private readonly int[,] tolls = new int[Side, Side];
    private readonly Dictionary<Cell, Cell> cameFrom = [];

    public Chart(List<Entity> inSight)
    {
        foreach (var deck in MainShip.Self.GetDecks())
            hull = hull.Including(deck.LocalCell);
        for (var x = -Lookout.Range; x <= Lookout.Range; x++)
        for (var y = -Lookout.Range; y <= Lookout.Range; y++)
        {
            var cell = start + new Cell(x, y);
            if (!Lookout.IsOnMap(cell) || Lookout.IsCharted(cell) && GameMap.CheckLand(cell))
                Avoid(cell, Berth, Closed);
        }
        foreach (var entity in inSight.Where(entity => entity.GetInParents<MainShip>() is null))
        {
            if (entity is IAttacker)
                Avoid(Cell.Round(entity.Position), WideBerth, Risky);
            if (entity.Get<Collider>() is { IsTrigger: false })
                Avoid(Cell.Round(entity.Position), Berth, Closed);
        }
    }

    /// <summary>The places where the ship can lie in peace, nearest first.</summary>
    public IEnumerable<Cell> Anchorages()
    {
        var frontier = new PriorityQueue<Cell, int>([(start, 0)]);
        cameFrom.Clear();
        cameFrom[start] = start;
        while (frontier.TryDequeue(out var cell, out var cost))
        {
            var toll = TollAt(cell);
            if (toll == Open)
                yield return cell;
            if (!Lookout.IsCharted(cell))
                continue;
            foreach (var step in Steps)
            {
                // A ship that lies too close to something may still work its way out.
                var next = cell + step;
                if (TollAt(next) is { } price && (price < Closed || toll == Closed) && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next, cost + price);
            }
        }
    }

    /// <summary>The way to one of the <see cref="Anchorages"/>, with the first step on top.</summary>
    public Stack<Cell> CourseTo(Cell goal)
    {
        Stack<Cell> course = new([goal]);
        for (var cell = cameFrom[goal]; cell != start; cell = cameFrom[cell])
            course.Push(cell);
        return course;
    }

    /// <summary>How far a point would be from the hull if the ship lay on a cell.</summary>
    public float Gap(Cell anchorage, Vector2 point) =>
        (point - anchorage).DistanceTo(Vector2.Clamp(point - anchorage, hull.Min, hull.Max));

    private int? TollAt(Cell cell)
    {
        var (x, y) = (cell.X - start.X + Lookout.Range, cell.Y - start.Y + Lookout.Range);
        return (uint)x < Side && (uint)y < Side ? Math.Max(Open, tolls[x, y]) : null;
    }

    private void Avoid(Cell obstacle, int berth, int toll)
    {
        var middle = obstacle - start + new Cell(Lookout.Range, Lookout.Range);
        var (from, to) = (middle - Cell.Round(hull.Max), middle - Cell.Round(hull.Min));
        for (var x = Math.Max(0, from.X - berth); x <= Math.Min(Side - 1, to.X + berth); x++)
        for (var y = Math.Max(0, from.Y - berth); y <= Math.Min(Side - 1, to.Y + berth); y++)
            tolls[x, y] = Math.Max(tolls[x, y], toll);
    }
}
