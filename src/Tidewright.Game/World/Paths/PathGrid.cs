using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.World;

/// <summary>A grid that persons can walk on, as it is handed around.</summary>
public interface IFindPath
{
    /// <summary>Whether there is ground to stand on at a cell.</summary>
    bool CheckBord(Cell check);

    /// <summary>Whether a construction blocks a cell.</summary>
    bool CheckCollision(Cell check);
    bool ToPathNode(Cell position, [NotNullWhen(true)] out PathNode? pathNode);
    Cell PositionFromNode(PathNode pathNode);
}

/// <summary>A cell with ground to stand on.</summary>
public sealed class PathNode
{
    private readonly PathRegions regions;

    internal PathNode(Cell index, PathRegions regions) => (insidePosition, this.regions) = (index, regions);

    /// <summary>Its place in the grid's array.</summary>
    public Cell insidePosition { get; }

    public bool isCollision
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            regions.Invalidate();
        }
    }
}

/// <summary>The walkable cells of a ship, in the ship's own frame, or of an island, in map cells.</summary>
public sealed class PathGrid : IFindPath
{
    private const int ShipSide = 50;

    public readonly Cell size;

    /// <summary>Added to a cell to give its place in the array.</summary>
    public Cell centerPos;

    private readonly PathNode?[,] grid;
    private readonly PathRegions regions;

    public PathGrid(Cell size)
    {
        this.size = size;
        grid = new PathNode?[size.X, size.Y];
        regions = new PathRegions(grid);
    }

    /// <summary>A ship's grid, with the ship's origin in its middle.</summary>
    public PathGrid()
        : this(new Cell(ShipSide, ShipSide)) => centerPos = new Cell(ShipSide / 2, ShipSide / 2);

    public bool CheckBordByLocal(Cell index) => (uint)index.X < size.X && (uint)index.Y < size.Y;

    public bool CheckBord(Cell check) => NodeAt(check) is not null;

    public bool CheckCollision(Cell check) => NodeAt(check) is { isCollision: true };

    public bool ToPathNode(Cell position, [NotNullWhen(true)] out PathNode? pathNode) =>
        (pathNode = NodeAt(position)) is not null;

    public Cell PositionFromNode(PathNode pathNode) => pathNode.insidePosition - centerPos;

    /// <summary>
    /// Whether a search from the node of one cell may end within range of another; false when it is sure to fail,
    /// however long it would look.
    /// </summary>
    public bool MayReach(PathNode start, Cell end, int range) => regions.CanEndNear(start, end + centerPos, range);

    /// <summary>The node at a place of the grid's array, if it lies within and has one.</summary>
    internal PathNode? NodeAtIndex(Cell index) => CheckBordByLocal(index) ? grid[index.X, index.Y] : null;

    /// <summary>Makes a cell walkable and free. False, with nothing changed, for a cell beyond the grid.</summary>
    public bool AddNode(Cell relPosition, [NotNullWhen(true)] out PathNode? newNode)
    {
        var index = relPosition + centerPos;
        if (!CheckBordByLocal(index))
        {
            newNode = null;
            return false;
        }
        newNode = grid[index.X, index.Y] = new PathNode(index, regions);
        regions.Invalidate();
        return true;
    }

    public void RemoveNode(Cell relPosition)
    {
        if (NodeAt(relPosition) is not { insidePosition: var index })
            return;
        grid[index.X, index.Y] = null;
        regions.Invalidate();
    }

    /// <summary>Blocks all the cells of a solid construction, or none if one of them is missing or blocked.</summary>
    public bool AddCollision(Construction con)
    {
        if (!con.isCollisionAbs || Footprint(con).Any(node => node is not { isCollision: false }))
            return false;
        Block(con, true);
        return true;
    }

    public void RemoveCollision(Construction con)
    {
        if (con.isCollisionAbs)
            Block(con, false);
    }

    private PathNode? NodeAt(Cell cell) => NodeAtIndex(cell + centerPos);

    private IEnumerable<PathNode?> Footprint(Construction con) =>
        con.collisions.Select(offset => NodeAt(Cell.Truncate(con.LocalPosition) + offset));

    private void Block(Construction con, bool isBlocked)
    {
        foreach (var node in Footprint(con))
            node?.isCollision = isBlocked;
    }
}
