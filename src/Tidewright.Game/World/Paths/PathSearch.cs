namespace Tidewright.Game.World;

/// <summary>One A* search over a grid. It keeps its costs to itself, so it can be laid aside while others run.</summary>
internal sealed class PathSearch
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    // Of two nodes that promise the same, the nearer to the goal goes first, and then the one met first.
    private readonly PriorityQueue<PathNode, (int PericeSum, int Estimate, int Order)> openNodes = new();

    // What this search knows of each cell of the grid's array, column by column. A visit counts only when it carries the
    // number of the present search, so that nothing needs clearing between searches.
    private Visit[] visits = [];
    private int searchNumber;
    private int visited;
    private PathGrid grid = null!;
    private Cell end;
    private int spaceRange;
    private PathNode? goal;

    public bool IsFound => goal is not null;

    public void Begin(PathGrid pathGrid, Cell start, Cell target, int range)
    {
        (grid, end, spaceRange, goal, visited) = (pathGrid, target, range, null, 0);
        openNodes.Clear();
        StartNumbering();
        if (grid.ToPathNode(start, out var first))
            Open(first, 0, null, visited++);
    }

    /// <summary>Expands up to so many nodes. True once the search is over, with a path or without.</summary>
    public bool Advance(int expansions)
    {
        while (expansions > 0)
        {
            if (!openNodes.TryDequeue(out var node, out _))
                return true;
            // A node that was reached again by a cheaper way stands in the queue twice.
            ref var visit = ref VisitOf(node);
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            if (Vector2.Distance(grid.PositionFromNode(node), end) <= spaceRange)
            {
                goal = node;
                return true;
            }
            Expand(node, visit.Perice);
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
            node is not null && VisitOf(node).Parent is { } parent && VisitOf(parent).Parent is not null;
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

    private void StartNumbering()
    {
        var cells = grid.size.X * grid.size.Y;
        if (visits.Length < cells || searchNumber == int.MaxValue)
            (visits, searchNumber) = (new Visit[Math.Max(cells, visits.Length)], 0);
        searchNumber++;
    }

    private ref Visit VisitOf(PathNode node) => ref visits[node.insidePosition.X * grid.size.Y + node.insidePosition.Y];

    private void Expand(PathNode node, int perice)
    {
        foreach (var offset in GameMap.Around)
        {
            if (grid.NodeAtIndex(node.insidePosition + offset) is not { isCollision: false } next)
                continue;
            ref var known = ref VisitOf(next);
            var isKnown = known.SearchNumber == searchNumber;
            if (isKnown && known.IsClosed)
                continue;
            var reached = perice + GetDistanceNodes(node.insidePosition, next.insidePosition);
            if (!isKnown)
                Open(next, reached, node, visited++);
            else if (reached < known.Perice)
                Open(next, reached, node, known.Order);
        }
    }

    private void Open(PathNode node, int perice, PathNode? parent, int order)
    {
        VisitOf(node) = new Visit(searchNumber, perice, parent, order);
        var estimate = GetDistanceNodes(grid.PositionFromNode(node), end);
        openNodes.Enqueue(node, (perice + estimate, estimate, order));
    }

    /// <param name="Perice">The cost from the start.</param>
    /// <param name="Order">How many nodes this search had met before this one.</param>
    private record struct Visit(int SearchNumber, int Perice, PathNode? Parent, int Order)
    {
        public bool IsClosed;
    }
}
