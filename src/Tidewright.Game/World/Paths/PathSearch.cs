namespace Tidewright.Game.World;

/// <summary>One A* search over a grid. It keeps its costs to itself, so it can be laid aside while others run.</summary>
internal sealed class PathSearch
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private readonly Dictionary<PathNode, Visit> visits = [];

    // Of two nodes that promise the same, the nearer to the goal goes first, and then the one met first.
    private readonly PriorityQueue<PathNode, (int PericeSum, int Estimate, int Order)> openNodes = new();
    private readonly HashSet<PathNode> closeNodes = [];
    private readonly List<PathNode> neighbours = [];
    private PathGrid grid = null!;
    private Cell end;
    private int spaceRange;
    private PathNode? goal;

    public bool IsFound => goal is not null;

    public void Begin(PathGrid pathGrid, Cell start, Cell target, int range)
    {
        (grid, end, spaceRange, goal) = (pathGrid, target, range, null);
        visits.Clear();
        openNodes.Clear();
        closeNodes.Clear();
        if (grid.ToPathNode(start, out var first))
            Open(first, new Visit(0, null, 0));
    }

    /// <summary>Expands up to so many nodes. True once the search is over, with a path or without.</summary>
    public bool Advance(int expansions)
    {
        while (expansions > 0)
        {
            if (!openNodes.TryDequeue(out var node, out _))
                return true;
            // A node that was reached again by a cheaper way stands in the queue twice.
            if (!closeNodes.Add(node))
                continue;
            if (Vector2.Distance(grid.PositionFromNode(node), end) <= spaceRange)
            {
                goal = node;
                return true;
            }
            Expand(node);
            expansions--;
        }
        return false;
    }

    /// <summary>The cells to walk. The first step is left out, so that a walker heads straight for the second.</summary>
    public List<Cell> GenerateStackPath()
    {
        List<Cell> path = [];
        for (
            var node = goal;
            node is not null && visits[node].Parent is { } parent && visits[parent].Parent is not null;
            node = parent
        )
            path.Add(grid.PositionFromNode(node));
        path.Reverse();
        return path;
    }

    private static int GetDistanceNodes(Cell a, Cell b)
    {
        var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    private void Expand(PathNode node)
    {
        foreach (var next in grid.GetNeighor(node, neighbours))
        {
            if (next.isCollision || closeNodes.Contains(next))
                continue;
            var perice = visits[node].Perice + GetDistanceNodes(node.insidePosition, next.insidePosition);
            if (!visits.TryGetValue(next, out var known))
                Open(next, new Visit(perice, node, visits.Count));
            else if (perice < known.Perice)
                Open(next, new Visit(perice, node, known.Order));
        }
    }

    private void Open(PathNode node, Visit visit)
    {
        visits[node] = visit;
        var estimate = GetDistanceNodes(grid.PositionFromNode(node), end);
        openNodes.Enqueue(node, (visit.Perice + estimate, estimate, visit.Order));
    }

    /// <param name="Perice">The cost from the start.</param>
    private readonly record struct Visit(int Perice, PathNode? Parent, int Order);
}
