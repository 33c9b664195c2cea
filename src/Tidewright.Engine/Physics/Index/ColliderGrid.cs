using System.Runtime.InteropServices;

namespace Tidewright.Engine.Physics;

/// <summary>What a <see cref="ColliderGrid"/> remembers about one collider.</summary>
internal struct GridEntry
{
    public BucketRange? Buckets;

    /// <summary>Where the grid keeps its bounds, while it has buckets.</summary>
    public int Slot;

    /// <summary>The <see cref="ColliderIndex.Changes"/> count as of its last placing or removal that counted.</summary>
    public long Changed;
}

/// <summary>Is shown each collider that a search of the index finds, each once.</summary>
internal interface IColliderVisitor
{
    void Visit(Collider collider);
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
    private const int MostLogged = 2048;
    private const int FirstSlots = 64;

    private static long searches;

    private readonly int side = carrier is null ? WorldSide : DeckSide;
    private readonly List<int> oversized = [];
    private List<int>?[]? buckets;

    // The buckets hold slots of this array, so that a search reads bounds packed together rather than a collider apiece.
    private Slot[] slots = new Slot[FirstSlots];
    private readonly Stack<int> freeSlots = [];
    private int slotsUsed;

    // The latest placings and removals, oldest first.
    private readonly List<Change> log = [];
    private Matrix3x2? pose;

    // Holds everything that was ever placed.
    private Rect extent;

    /// <summary>The world point that its colliders are measured from.</summary>
    public Vector2 Origin => carrier?.Position ?? Vector2.Zero;

    /// <summary>The change count after which <see cref="VisitChanged"/> tells of every change.</summary>
    public long LogFloor { get; private set; }

    /// <summary>Notes how the carrier stands, and tells whether it has done no more than move since the last call.</summary>
    public bool Follow()
    {
        var before = pose;
        pose = carrier!.WorldMatrix with { Translation = Vector2.Zero };
        return pose == before;
    }

    /// <summary>
    /// Puts a collider where its shape now lies. It counts as changed if it moved, or if <paramref name="isChanged"/> says
    /// that something else about it is new.
    /// </summary>
    public void Place(Collider collider, bool isChanged)
    {
        var bounds = collider.Shape.Bounds;
        ref var entry = ref collider.Entry;
        isChanged |= entry.Buckets is null || bounds != slots[entry.Slot].Bounds;
        if (carrier is not null)
            extent = Rect.Between(Vector2.Min(extent.Min, bounds.Min), Vector2.Max(extent.Max, bounds.Max));
        var range = RangeOf(bounds);
        if (range != entry.Buckets)
        {
            Remove(collider);
            (entry.Buckets, entry.Slot) = (range, TakeSlot(collider));
            ForEachHome(range, entry.Slot, static (home, slot) => home.Add(slot));
        }
        (slots[entry.Slot].Bounds, slots[entry.Slot].Layer) = (bounds, collider.SceneObject.Layer);
        if (isChanged)
            NoteChange(collider);
    }

    public void Remove(Collider collider)
    {
        ref var entry = ref collider.Entry;
        if (entry.Buckets is not { } range)
            return;
        ForEachHome(range, entry.Slot, static (home, slot) => home.Remove(slot));
        slots[entry.Slot] = default;
        freeSlots.Push(entry.Slot);
        entry.Buckets = null;
        NoteChange(collider);
    }

    /// <summary>Shows the visitor the colliders of some layers whose bounds reach into an area of the world.</summary>
    public void Gather<T>(Rect area, LayerMask layers, ref T visitor)
        where T : struct, IColliderVisitor
    {
        area = new Rect(area.Min - Origin, area.Size);
        if (carrier is not null && !extent.Overlaps(area))
            return;
        searches++;
        var reach = new Reach(area, layers);
        Gather(oversized, reach, ref visitor);
        var range = RangeOf(area);
        for (var y = 0; y < range.Rows; y++)
        for (var x = 0; x < range.Columns; x++)
            if (Bucket(range.X + x, range.Y + y) is { } bucket)
                Gather(bucket, reach, ref visitor);
    }

    /// <summary>
    /// Shows the visitor, latest first, the colliders placed or taken away after a change count that <see cref="Gather"/>
    /// would find now, if <see cref="LogFloor"/> is no later; some come more than once.
    /// </summary>
    public void VisitChanged<T>(long count, Rect area, LayerMask layers, ref T visitor)
        where T : struct, IColliderVisitor
    {
        area = new Rect(area.Min - Origin, area.Size);
        var changes = CollectionsMarshal.AsSpan(log);
        for (var i = changes.Length - 1; i >= 0 && changes[i].Count > count; i--)
        {
            // A collider's latest change comes first and tells where it is now, so that one which told of somewhere else
            // can only be passed over where a look at the collider would pass over it too.
            ref var change = ref changes[i];
            if (
                change.IsPlaced
                && change.Bounds.Overlaps(area)
                && layers.Has(change.Layer)
                && IsFoundAt(change, area, layers)
            )
                visitor.Visit(change.Collider);
        }
    }

    public void Clear()
    {
        buckets = null;
        oversized.Clear();
        log.Clear();
        (slots, slotsUsed) = (new Slot[FirstSlots], 0);
        freeSlots.Clear();
    }

    private static bool Reaches(in Slot slot, in Rect area, LayerMask layers) =>
        slot.Bounds.Overlaps(area) && layers.Has(slot.Layer);

    private bool IsFoundAt(in Change change, in Rect area, LayerMask layers) =>
        change.Collider.Grid == this
        && change.Collider.Entry.Buckets is not null
        && Reaches(slots[change.Collider.Entry.Slot], area, layers);

    // Visitors leave the grid as it is, so the bucket can be read in place.
    private void Gather<T>(List<int> candidates, in Reach reach, ref T visitor)
        where T : struct, IColliderVisitor
    {
        foreach (var index in CollectionsMarshal.AsSpan(candidates))
        {
            ref var slot = ref slots[index];
            if (!reach.Has(slot) || slot.LastSearch == searches)
                continue;
            slot.LastSearch = searches;
            visitor.Visit(slot.Collider!);
        }
    }

    private int TakeSlot(Collider collider)
    {
        if (!freeSlots.TryPop(out var index))
        {
            if (slotsUsed == slots.Length)
                Array.Resize(ref slots, 2 * slots.Length);
            index = slotsUsed++;
        }
        slots[index] = new Slot { Collider = collider };
        return index;
    }

    private void ForEachHome(BucketRange range, int slot, Action<List<int>, int> act)
    {
        if (range.Columns * range.Rows > MostBucketsEach)
        {
            act(oversized, slot);
            return;
        }
        for (var y = 0; y < range.Rows; y++)
        for (var x = 0; x < range.Columns; x++)
            act(Bucket(range.X + x, range.Y + y) ??= [], slot);
    }

    private ref List<int>? Bucket(int x, int y) =>
        ref (buckets ??= new List<int>[side * side])[(y & (side - 1)) * side + (x & (side - 1))];

    private void NoteChange(Collider collider)
    {
        collider.Entry.Changed = ++ColliderIndex.Changes;
        if (log.Count == MostLogged)
        {
            LogFloor = log[MostLogged / 2 - 1].Count;
            log.RemoveRange(0, MostLogged / 2);
        }
        var isPlaced = collider.Entry.Buckets is not null;
        var slot = isPlaced ? slots[collider.Entry.Slot] : default;
        log.Add(new Change(collider, collider.Entry.Changed, isPlaced, slot.Bounds, slot.Layer));
    }

    private BucketRange RangeOf(Rect area)
    {
        var (first, last) = (Cell.Floor(area.Min / BucketSize), Cell.Floor(area.Max / BucketSize));
        return new BucketRange(first.X, first.Y, Span(first.X, last.X), Span(first.Y, last.Y));
    }

    private int Span(long first, long last) => (int)Math.Min(last - first + 1, side);

    // What a search asks of each slot, with the far edges of its area worked out once. Most slots in a bucket lie out of
    // reach, in no pattern, so the edges are compared all at once rather than in turn, each with a guess to go wrong.
    private readonly struct Reach(Rect area, LayerMask layers)
    {
        private readonly float left = area.X,
            bottom = area.Y,
            right = area.Right,
            top = area.Top;

        // As Rect.Overlaps would tell of the bounds, and the layer.
        public bool Has(in Slot slot) =>
            (slot.Bounds.X <= right)
            & (left <= slot.Bounds.Right)
            & (slot.Bounds.Y <= top)
            & (bottom <= slot.Bounds.Top)
            & layers.Has(slot.Layer);
    }

    // A placing, with where and on what layer it put the collider, or a removal.
    private readonly record struct Change(Collider Collider, long Count, bool IsPlaced, Rect Bounds, int Layer);

    private struct Slot
    {
        public Collider? Collider;
        public Rect Bounds;
        public int Layer;
        public long LastSearch;
    }
}
