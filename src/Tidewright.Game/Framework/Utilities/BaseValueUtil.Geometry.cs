namespace Tidewright.Game.Framework;

public static partial class BaseValueUtil
{
    private const float precision = 0.1f;

    public static Cell RelPositionTransform(Vector2 position, Vector2 origin) =>
        Cell.Truncate(position) - Cell.Truncate(origin);

    public static Cell PointRotateWithOrign(float angle, Cell point) => Cell.Round(PointRotateWithOrignF(angle, point));

    public static Vector2 PointRotateWithOrignF(float angle, Vector2 point) => point.Rotated(angle);

    /// <summary>Every cell of a disc, column by column.</summary>
    public static List<Cell> GetCircleRange(Cell origin, int radius)
    {
        List<Cell> cells = [];
        for (var i = -radius; i <= radius; i++)
        for (var j = -radius; j <= radius; j++)
            if (i * i + j * j <= radius * radius)
                cells.Add(origin + new Cell(i, j));
        return cells;
    }

    /// <summary>The outline of a circle by the midpoint method; some cells come twice.</summary>
    public static void DrawCircle(int xc, int yc, int r, out List<Cell> pos)
    {
        pos = [];
        for (int x = 0, y = r, error = 1 - r; ; x++)
        {
            DrawEightPoints(new Cell(xc, yc), x, y, pos);
            if (x >= y)
                return;
            error += error < 0 ? 2 * x + 3 : 2 * (x - y--) + 5;
        }
    }

    /// <summary>The turn, in degrees, that points the x axis along a direction.</summary>
    public static float GetQuaternion(Vector2 direction) => MathF.Abs(direction.Angle) * Maths.Sign(direction.Y);

    /// <summary>The angle between two vectors, negative when the second lies counter-clockwise of the first.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to)
    {
        var cross = from.X * to.Y - from.Y * to.X;
        var angle = MathF.Abs(new Vector2(Vector2.Dot(from, to), cross).Angle);
        return cross > 0 ? -angle : angle;
    }

    /// <summary>To the nearest tenth.</summary>
    public static float Round(float x) => MathF.Round(x / precision) * precision;

    /// <inheritdoc cref="Round(float)"/>
    public static Vector2 Round(Vector2 point) => new(Round(point.X), Round(point.Y));

    private static void DrawEightPoints(Cell center, int x, int y, List<Cell> pos)
    {
        foreach (
            var offset in (ReadOnlySpan<Cell>)
                [new(x, y), new(-x, y), new(x, -y), new(-x, -y), new(y, x), new(-y, x), new(y, -x), new(-y, -x)]
        )
            pos.Add(center + offset);
    }
}
