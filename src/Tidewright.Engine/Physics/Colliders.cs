namespace Tidewright.Engine.Physics;

/// <summary>Where a ray first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>
/// Asks what lies somewhere in the world. Every query covers all layers, triggers and ships' riders, sees what was
/// created or moved a moment ago, and replaces the contents of the caller's list: each collider once, oldest first.
/// </summary>
public static class Colliders
{
    public static void AtPoint(Vector2 point, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Gather(new Rect(point, Vector2.Zero)))
            if (collider.Contains(point - collider.Grid!.Origin))
                found.Add(collider);
        found.Sort(ByAge);
    }

    /// <summary>What merely borders on the box is not in it.</summary>
    public static void InBox(Vector2 center, Vector2 size, List<Collider> found, float degrees = 0) =>
        InShape(Shape.Box(center, size, Maths.Direction(degrees)), found);

    public static void InCircle(Vector2 center, float radius, List<Collider> found) =>
        InShape(Shape.Circle(center, radius), found);

    /// <summary>Every hit, nearest first. A collider that holds the ray's start is hit at distance 0.</summary>
    public static void AlongRay(Vector2 from, Vector2 direction, float length, List<RayHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized;
        foreach (var collider in Gather(Rect.Between(from, from + direction * length)))
            if (collider.DistanceAlong(from - collider.Grid!.Origin, direction, length) is { } distance)
                hits.Add(new RayHit(collider, from + direction * distance, distance));
        hits.Sort(
            static (a, b) => a.Distance == b.Distance ? ByAge(a.Collider, b.Collider) : a.Distance.CompareTo(b.Distance)
        );
    }

    internal static int ByAge(Collider a, Collider b) => a.Serial.CompareTo(b.Serial);

    private static void InShape(in Shape shape, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Gather(shape.Bounds))
            if (collider.Overlaps(shape.Moved(-collider.Grid!.Origin)))
                found.Add(collider);
        found.Sort(ByAge);
    }

    private static List<Collider> Gather(Rect area)
    {
        ColliderIndex.Sync();
        return ColliderIndex.Near(area);
    }
}
