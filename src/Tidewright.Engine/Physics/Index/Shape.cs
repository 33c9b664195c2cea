/*
 * Tests a turned box or a circle for overlap with another shape, for holding a point and for being
 * hit by a ray. A circle has zero HalfSize and a box zero Radius, so both share most formulas.
 * Aligned turns world vectors into the shape's own axes, where each box test becomes a comparison
 * per coordinate.
 */
namespace Tidewright.Engine.Physics;

/// <summary>A turned box or a circle, and the tests between them.</summary>
/// <param name="Axis">The unit vector along the box's width.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    // Neighbours on a grid share an edge and must not count as overlapping, whatever rounding does to them.
    private const float Tolerance = 1e-3f;

    public bool IsCircle => Radius > 0;
    public Vector2 Across => new(-Axis.Y, Axis.X);

    public Rect Bounds =>
        Rect.Around(
            Center,
            2 * (Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Across) * HalfSize.Y + new Vector2(Radius))
        );

    /// <summary>
    /// A box looks the same after half a turn, so an axis with negative X is flipped; otherwise
    /// IsAlike would tell equal boxes apart.
    /// </summary>
    public static Shape Box(Vector2 center, Vector2 size, Vector2 axis) =>
        new(center, Vector2.Abs(size) / 2, axis.X < 0 ? -axis : axis, 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitX, radius);

    public Shape Moved(Vector2 offset) => this with { Center = Center + offset };

    public bool IsAlike(in Shape other) =>
        Center.DistanceTo(other.Center)
            + HalfSize.DistanceTo(other.HalfSize)
            + Axis.DistanceTo(other.Axis)
            + Math.Abs(Radius - other.Radius)
        < Tolerance;

    public bool Contains(Vector2 point) => GapSquaredTo(point) <= Radius * Radius;

    public bool Overlaps(in Shape other)
    {
        if (IsCircle || other.IsCircle)
        {
            var reach = Radius + other.Radius - Tolerance;
            return (IsCircle ? other.GapSquaredTo(Center) : GapSquaredTo(other.Center)) < reach * reach;
        }
        return !IsPartedFrom(other) && !other.IsPartedFrom(this);
    }

    /// <summary>How far along a ray the shape begins, if it does within the length.</summary>
    public float? DistanceAlong(Vector2 from, Vector2 direction, float length)
    {
        if (Contains(from))
            return 0;
        var (start, heading) = (Aligned(from - Center), Aligned(direction));
        if (IsCircle)
        {
            // This is the way along the ray to the point nearest the centre, so direction must be
            // a unit vector. Radius 1 met head-on from 5 away gives 5 - 1 = 4. A miss makes the
            // root NaN, but the halfChordSquared test then returns null.
            var closest = -Vector2.Dot(start, heading);
            var halfChordSquared = Radius * Radius - (start + heading * closest).LengthSquared();
            var distance = closest - MathF.Sqrt(halfChordSquared);
            return halfChordSquared >= 0 && closest > 0 && distance <= length ? distance : null;
        }
        // The ray is in the box from the later of its two entries to the earlier of its two exits.
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 2; axis++)
        {
            if (heading[axis] == 0)
            {
                if (Math.Abs(start[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var farSide = MathF.CopySign(HalfSize[axis], heading[axis]);
            enter = Math.Max(enter, (-farSide - start[axis]) / heading[axis]);
            leave = Math.Min(leave, (farSide - start[axis]) / heading[axis]);
        }
        return enter <= leave ? enter : null;
    }

    private Vector2 Aligned(Vector2 vector) =>
        new(vector.X * Axis.X + vector.Y * Axis.Y, vector.Y * Axis.X - vector.X * Axis.Y);

    /// <summary>
    /// Leaves out Radius. Half size (2, 1) and an aligned offset of (5, 5) give (3, 4), so 25; a
    /// point inside gives 0.
    /// </summary>
    private float GapSquaredTo(Vector2 point) =>
        Vector2.MaxNative(Vector2.Abs(Aligned(point - Center)) - HalfSize, Vector2.Zero).LengthSquared();

    /// <summary>
    /// Tries just this box's two axes, so Overlaps asks both ways. Unit boxes 1 apart give 1 - 0.5
    /// - 0.5 = 0, which is above -Tolerance, hence parted.
    /// </summary>
    private bool IsPartedFrom(in Shape box)
    {
        var reach = Vector2.Abs(Aligned(box.Axis)) * box.HalfSize.X + Vector2.Abs(Aligned(box.Across)) * box.HalfSize.Y;
        var gap = Vector2.Abs(Aligned(box.Center - Center)) - HalfSize - reach;
        return gap.X > -Tolerance || gap.Y > -Tolerance;
    }
}
