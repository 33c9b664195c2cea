namespace Tidewright.Engine.Physics;

/// <summary>What a <see cref="ColliderGrid"/> remembers about one collider.</summary>
internal struct GridEntry
{
    public Rect Bounds;
    public BucketRange? Buckets;
    public long LastSearch;

    /// <summary>The <see cref="ColliderIndex.Changes"/> count as of its last placing or removal.</summary>
    public long Changed;
}

/// <summary>A block of a grid's buckets.</summary>
internal readonly record struct BucketRange(int X, int Y, int Columns, int Rows);

/// <summary>
/// Finds colliders by place: those of the open world, or those aboard one ship, measured from the ship so that they
/// keep their buckets while it sails. The buckets wrap around, so that a fixed number of them covers any map.
/// </summary>
internal sealed class ColliderGrid(SceneObject? carrier)
{
    private const float BucketSize = 4;
    private const int WorldSide = 128;
    private const int DeckSide = 16;
    private const int MostBucketsEach = 144;

    private static long searches;

    private readonly int side = carrier is null ? WorldSide : DeckSide;
    private readonly List<Collider> oversized = [];
    private List<Collider>?[]? buckets;

    // The change count as of the last placing into or removal from each bucket.
    private long[]? changed;
    private Matrix3x2? pose;

    // Holds everything that was ever placed.
    private Rect extent;

    /// <summary>The world point that its colliders are measured from.</summary>
    public Vector2 Origin => carrier?.Position ?? Vector2.Zero;

    /// <summary>Notes how the carrier stands, and tells whether it has done no more than move since the last call.</summary>
    public bool Follow()
    {
        var before = pose;
        pose = carrier!.WorldMatrix with { Translation = Vector2.Zero };
        return pose == before;
    }

    /// <summary>
    /// Puts a collider where its shape now lies. The buckets that it leaves and enters count as changed, and so do those
    /// that it stays in, if <paramref name="isChanged"/> says that something else about it is new.
    /// </summary>
    public void Place(Collider collider, bool isChanged)
    {
        var bounds = collider.Entry.Bounds = collider.Shape.Bounds;
        if (carrier is not null)
            extent = Rect.Between(Vector2.Min(extent.Min, bounds.Min), Vector2.Max(extent.Max, bounds.Max));
        var range = RangeOf(bounds);
        if (range != collider.Entry.Buckets)
        {
            Remove(collider);
            collider.Entry.Buckets = range;
            ForEachHome(range, collider, static (home, collider) => home.Add(collider));
        }
        else if (!isChanged)
            return;
        NoteChange(range, ref collider.Entry);
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry.Buckets is { } range)
        {
            ForEachHome(range, collider, static (home, collider) => home.Remove(collider));
            NoteChange(range, ref collider.Entry);
        }
        collider.Entry.Buckets = null;
    }

    /// <summary>
    /// Appends the colliders whose bounds reach into an area of the world. Given a change count, it passes over the
    /// buckets that nothing has been placed into or taken from since.
    /// </summary>
    public void Gather(Rect area, List<Collider> found, long unchangedSince = -1)
    {
        area = new Rect(area.Min - Origin, area.Size);
        if (carrier is not null && !extent.Overlaps(area))
            return;
        searches++;
        Gather(oversized, area, found);
        var range = RangeOf(area);
        for (var y = 0; y < range.Rows; y++)
        for (var x = 0; x < range.Columns; x++)
        {
            var at = IndexOf(range.X + x, range.Y + y);
            if (buckets?[at] is { } bucket && changed![at] > unchangedSince)
                Gather(bucket, area, found);
        }
    }

    public void Clear()
    {
        buckets = null;
        changed = null;
        oversized.Clear();
    }

    private static void Gather(List<Collider> candidates, in Rect area, List<Collider> found)
    {
        foreach (var collider in candidates)
        {
            ref var entry = ref collider.Entry;
            if (entry.LastSearch == searches || !entry.Bounds.Overlaps(area))
                continue;
            entry.LastSearch = searches;
            found.Add(collider);
        }
    }

    private void ForEachHome(BucketRange range, Collider collider, Action<List<Collider>, Collider> act)
    {
        if (range.Columns * range.Rows > MostBucketsEach)
        {
            act(oversized, collider);
            return;
        }
        for (var y = 0; y < range.Rows; y++)
        for (var x = 0; x < range.Columns; x++)
            act(Bucket(range.X + x, range.Y + y) ??= [], collider);
    }

    private ref List<Collider>? Bucket(int x, int y) =>
        ref (buckets ??= new List<Collider>[side * side])[IndexOf(x, y)];

    private int IndexOf(int x, int y) => (y & (side - 1)) * side + (x & (side - 1));

    // Oversized ones are searched every time, so only the buckets keep a count.
    private void NoteChange(BucketRange range, ref GridEntry entry)
    {
        entry.Changed = ++ColliderIndex.Changes;
        if (range.Columns * range.Rows > MostBucketsEach)
            return;
        changed ??= new long[side * side];
        for (var y = 0; y < range.Rows; y++)
        for (var x = 0; x < range.Columns; x++)
            changed[IndexOf(range.X + x, range.Y + y)] = entry.Changed;
    }

    private BucketRange RangeOf(Rect area)
    {
        var (first, last) = (Cell.Floor(area.Min / BucketSize), Cell.Floor(area.Max / BucketSize));
        return new BucketRange(first.X, first.Y, Span(first.X, last.X), Span(first.Y, last.Y));
    }

    private int Span(long first, long last) => (int)Math.Min(last - first + 1, side);
}
