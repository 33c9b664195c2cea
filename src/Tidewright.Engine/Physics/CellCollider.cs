namespace Tidewright.Engine.Physics;

/// <summary>
/// A changing set of unit cells as one collider: a hull, or all the land of the map. Cells are centred on whole
/// coordinates counted from the object's position, and neither turn nor scale.
/// </summary>
public sealed class CellCollider : Collider
{
    private static readonly Vector2 HalfCell = new(0.5f);
    private const int BlockShift = 3;

    private readonly HashSet<Cell> cells = [];

    // How many cells each square block of 8 by 8 holds, so that a test can pass over the open sea around an island.
    private readonly Dictionary<Cell, int> filledInBlock = [];

    // The extent never shrinks; it only has to hold every cell.
    private Vector2 lowest;
    private Vector2 highest;

    public int Count => cells.Count;

    internal HashSet<Cell> Cells => cells;

    /// <summary>The centre of cell (0, 0), measured like <see cref="Collider.Shape"/>.</summary>
    internal Vector2 Origin { get; private set; }

    public bool Has(Cell cell) => cells.Contains(cell);

    /// <summary>Adds or removes a cell. Any number of changes in a frame are worked in together.</summary>
    public void Set(Cell cell, bool isFilled = true)
    {
        if (!(isFilled ? cells.Add(cell) : cells.Remove(cell)))
            return;
        CountInBlock(cell, isFilled ? 1 : -1);
        (lowest, highest) = (Vector2.Min(lowest, cell), Vector2.Max(highest, cell));
        (SolidPart as CellPart)?.NoteChange(cell);
        NoteChange();
    }

    public void Clear()
    {
        foreach (var cell in cells.ToArray())
            Set(cell, isFilled: false);
    }

    internal override bool Contains(Vector2 point) => Has(CellAt(point));

    internal override bool Overlaps(in Shape other) =>
        AnyCellWithin(other.Bounds, other, static (cell, other) => cell.Overlaps(other));

    internal override bool Overlaps(Collider other, Vector2 toOtherGrid) =>
        AnyCellWithin(
            other.Shape.Moved(-toOtherGrid).Bounds,
            (other, toOtherGrid),
            static (cell, pair) => pair.other.Overlaps(cell.Moved(pair.toOtherGrid))
        );

    internal override float? DistanceAlong(Vector2 from, Vector2 direction, float length)
    {
        if (Shape.DistanceAlong(from, direction, length) is not { } distance)
            return null;
        length = Math.Min(length, distance + Shape.Bounds.Size.Length());
        var cell = CellAt(from + direction * distance);
        var step = new Cell((int)Maths.Sign(direction.X), (int)Maths.Sign(direction.Y));
        while (distance <= length)
        {
            if (Has(cell))
                return distance;
            var toCorner = Origin + cell + HalfCell * step - from;
            var toColumn = direction.X == 0 ? float.PositiveInfinity : toCorner.X / direction.X;
            var toRow = direction.Y == 0 ? float.PositiveInfinity : toCorner.Y / direction.Y;
            distance = Math.Min(toColumn, toRow);
            cell += toColumn < toRow ? step with { Y = 0 } : step with { X = 0 };
        }
        return null;
    }

    private protected override Shape Outline(in Matrix3x2 transform)
    {
        Origin = transform.Translation + Offset;
        return Shape.Box(Origin + (lowest + highest) / 2, highest - lowest + Vector2.One, Vector2.UnitX);
    }

    private protected override SolidPart NewSolidPart() => new CellPart(this);

    private Cell CellAt(Vector2 point) => Cell.Floor(point - Origin + HalfCell);

    // Which cell passes does not matter, so the blocks may be taken one after another.
    private bool AnyCellWithin<T>(Rect area, T subject, Func<Shape, T, bool> test)
    {
        var shared = area.Intersect(Shape.Bounds);
        var (first, last) = (CellAt(shared.Min), CellAt(shared.Max));
        var (firstBlock, lastBlock) = (BlockOf(first), BlockOf(last));
        for (var y = firstBlock.Y; y <= lastBlock.Y; y++)
        for (var x = firstBlock.X; x <= lastBlock.X; x++)
            if (
                filledInBlock.ContainsKey(new Cell(x, y))
                && AnyCellWithin(BlockCells(new Cell(x, y), first, last), subject, test)
            )
                return true;
        return false;
    }

    private bool AnyCellWithin<T>((Cell First, Cell Last) range, T subject, Func<Shape, T, bool> test)
    {
        var (first, last) = range;
        for (var cell = first; cell.Y <= last.Y; cell = cell.X < last.X ? cell + Cell.Right : new(first.X, cell.Y + 1))
            if (Has(cell) && test(Shape.Box(Origin + cell, Vector2.One, Vector2.UnitX), subject))
                return true;
        return false;
    }

    private static Cell BlockOf(Cell cell) => new(cell.X >> BlockShift, cell.Y >> BlockShift);

    // The part of a block that lies between two cells.
    private static (Cell First, Cell Last) BlockCells(Cell block, Cell first, Cell last)
    {
        var (low, high) = (
            new Cell(block.X << BlockShift, block.Y << BlockShift),
            new Cell(((block.X + 1) << BlockShift) - 1, ((block.Y + 1) << BlockShift) - 1)
        );
        return (
            new Cell(Math.Max(low.X, first.X), Math.Max(low.Y, first.Y)),
            new Cell(Math.Min(high.X, last.X), Math.Min(high.Y, last.Y))
        );
    }

    private void CountInBlock(Cell cell, int change)
    {
        var block = BlockOf(cell);
        var count = filledInBlock.GetValueOrDefault(block) + change;
        if (count == 0)
            filledInBlock.Remove(block);
        else
            filledInBlock[block] = count;
    }
}
