namespace Tidewright.Engine.Geometry;

/// <summary>An upright rectangle given by its lower left corner and its size; y runs upward everywhere.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The part of it that another rectangle gives in shares of its size.</summary>
    public Rect Part(Rect shares) => new(Min + shares.Min * Size, shares.Size * Size);

    /// <summary>The smallest upright rectangle that holds this one once a matrix has carried it.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
        );

    /// <summary>The smallest rectangle that holds this one and a point.</summary>
    public Rect Including(Vector2 point) => Between(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The shared part, which has no size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
