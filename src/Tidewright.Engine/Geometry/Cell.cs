namespace Tidewright.Engine.Geometry;

/// <summary>A point with whole coordinates: a map cell, a deck cell or an offset between two of them.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell Zero => default;
    public static Cell Up => new(0, 1);
    public static Cell Right => new(1, 0);
    public static Cell Down => new(0, -1);
    public static Cell Left => new(-1, 0);

    /// <summary>Cuts both coordinates toward zero.</summary>
    public static Cell Truncate(Vector2 point) => new((int)point.X, (int)point.Y);

    public static Cell Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>The nearest cell; halves go to the even one.</summary>
    public static Cell Round(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator *(Cell cell, int factor) => new(cell.X * factor, cell.Y * factor);

    public static implicit operator Vector2(Cell cell) => new(cell.X, cell.Y);

    public override string ToString() => $"({X}, {Y})";
}
