using System.Runtime.InteropServices;

namespace Tidewright.Game.World;

/// <summary>Keeps the world cheap: monitored entities are switched off while they are far from both ship and camera.</summary>
public sealed class MonitorManager : SceneService<MonitorManager>
{
    public const float rangeMax = 50;

    /// <summary>
    /// How seldom an entity that is otherwise left alone is asked whether it has been destroyed behind the registry's
    /// back. Nothing hangs on the answer but the memory that its place holds, so it can be seconds late.
    /// </summary>
    private const int FramesPerSweep = 256;

    /// <summary>How much an entity's margin is cut, so that the rounding of distances can never make its recheck late.</summary>
    private const float MarginSlack = 0.05f;

    // A removed entity leaves a gap until the next pass, so that removal is cheap and safe during one.
    private readonly List<Entry> watched = [];

    /// <summary>
    /// For each slot of <see cref="watched"/>, how far ship and camera must have gone before a pass has anything to do
    /// there but the sweep: minus infinity for an entity that is ticked or has moved, and infinity for the gap that
    /// one has left, which the sweep closes. Nearly all of thousands are passed over in each frame, and this short list
    /// is all that they cost.
    /// </summary>
    private readonly List<double> lookAt = [];

    private int pass;

    /// <summary>
    /// How far ship and camera have gone between them: an entity that lies further than that from the edge of both
    /// their ranges can have neither come into view nor left it since.
    /// </summary>
    private double travelled;
    private (Vector2 Ship, Vector2 Eye) lastSeenFrom;

    public IEnumerable<Entity> Entities =>
        watched.Select(entry => entry.Entity).OfType<Entity>().Where(entity => !entity.IsDestroyed);

    public void AddMonitor(Entity entity)
    {
        var hasTopUpdate = ((Action)entity.TopUpdate).Method.DeclaringType != typeof(Entity);
        var onMoved = () => Wake(entity);
        entity.MonitorSlot = watched.Count;
        watched.Add(new Entry(entity, hasTopUpdate, onMoved) { IsTicked = hasTopUpdate });
        lookAt.Add(double.NegativeInfinity);
        entity.SceneObject.Moved += onMoved;
    }

    /// <summary>
    /// Spares a monitored entity the <see cref="Entity.TopUpdate"/> calls while it says that they would do nothing,
    /// and gives them back, from the coming pass on, once it says otherwise.
    /// </summary>
    public void SetTicking(Entity entity, bool isTicking)
    {
        if (SlotOf(entity) is { } slot)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(watched)[slot];
            entry.IsTicked = isTicking && entry.HasTopUpdate;
            NoteLookAt(slot);
        }
    }

    // A raid's dead leave by the dozen, and each search of thousands would cost a frame.
    public void RemoveMonitor(Entity entity)
    {
        if (SlotOf(entity) is { } slot)
        {
            entity.SceneObject.Moved -= watched[slot].OnMoved;
            watched[slot] = default;
            NoteLookAt(slot);
        }
        entity.MonitorSlot = -1;
    }

    // Thousands rest at any time, and merely touching each of them every frame would cost more than all the rest. An
    // entity is looked at again only once something moves it, or once the ship or the camera comes near where it lies
    // or leaves it.
    protected override void OnFrame()
    {
        if (GameManager.Instance.fleet is not { } fleet || Camera.Main is not { } camera)
            return;
        var (ship, eye) = (fleet.Position, camera.Position);
        travelled += Vector2.Distance(ship, lastSeenFrom.Ship) + Vector2.Distance(eye, lastSeenFrom.Eye);
        lastSeenFrom = (ship, eye);
        var hasGaps = false;
        pass = (pass + 1) % FramesPerSweep;
        // Those that join during the pass wait for the next.
        var count = lookAt.Count;
        for (var i = NextDue(0, count); i < count; i = NextDue(i + 1, count))
            Look(i);
        if (hasGaps)
            CloseGaps();

        void Look(int slot)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(watched)[slot];
            // Gaps are left for the sweep, since each closing is a walk through thousands.
            if (entry.Entity is null)
            {
                hasGaps = true;
                return;
            }
            if (!entry.HasMoved && (travelled < entry.ViewHoldsUntil || IsViewUnchanged(ref entry)))
            {
                if (!entry.IsTicked && slot % FramesPerSweep != pass)
                {
                    NoteLookAt(slot);
                    return;
                }
                if (entry.Entity is { IsDestroyed: false } unchanged)
                {
                    NoteLookAt(slot);
                    if (entry.IsTicked)
                        DevLog.Guard(unchanged, static each => each.TopUpdate());
                    return;
                }
            }
            if (entry.Entity is not { IsDestroyed: false } entity)
            {
                (entry, hasGaps) = (default, true);
                NoteLookAt(slot);
                return;
            }
            (entry.Place, entry.HasMoved) = (entity.Position, false);
            entry.IsAwake = IsInView(entry.Place);
            entry.ViewHoldsUntil = travelled + ViewMargin(entry.Place);
            NoteLookAt(slot);
            // Set at each full look, not every frame: between looks the answer cannot have changed.
            entity.SceneObject.IsActiveSelf = entry.IsAwake;
            if (entry.IsTicked)
                DevLog.Guard(entity, static each => each.TopUpdate());
        }

        bool IsInView(Vector2 place) => IsNear(place, ship) || IsNear(place, eye);

        bool IsViewUnchanged(ref Entry entry)
        {
            if (IsInView(entry.Place) != entry.IsAwake)
                return false;
            entry.ViewHoldsUntil = travelled + ViewMargin(entry.Place);
            return true;
        }

        float ViewMargin(Vector2 place) => Math.Min(MarginTo(place, ship), MarginTo(place, eye)) - MarginSlack;
    }

    /// <summary>
    /// The first slot from <paramref name="from"/> on that the pass must look at: one whose entity is due, or the
    /// sweep's. The thousands at rest are passed over a vector at a time. The list is read afresh at each call, since
    /// a look can wake others and can add to the list, which may move it.
    /// </summary>
    private int NextDue(int from, int count)
    {
        // The mask takes the place of a modulo that never goes negative, as the sweep's length is a power of two.
        var nextSwept = from + ((pass - from) & (FramesPerSweep - 1));
        var end = Math.Min(nextSwept, count);
        var looks = CollectionsMarshal.AsSpan(lookAt)[..end];
        var i = from;
        if (Vector.IsHardwareAccelerated)
        {
            var resting = new Vector<double>(travelled);
            while (i + Vector<double>.Count <= end && Vector.LessThanAll(resting, new Vector<double>(looks[i..])))
                i += Vector<double>.Count;
        }
        while (i < end && travelled < looks[i])
            i++;
        return i;
    }

    private int? SlotOf(Entity entity) =>
        entity.MonitorSlot is var slot && slot >= 0 && slot < watched.Count && watched[slot].Entity == entity
            ? slot
            : null;

    /// <summary>The entity is looked at in full in the coming pass, whether or not it rests.</summary>
    private void Wake(Entity entity)
    {
        if (SlotOf(entity) is { } slot)
        {
            CollectionsMarshal.AsSpan(watched)[slot].HasMoved = true;
            NoteLookAt(slot);
        }
    }

    private void NoteLookAt(int slot)
    {
        var entry = CollectionsMarshal.AsSpan(watched)[slot];
        lookAt[slot] =
            entry.Entity is null ? double.PositiveInfinity
            : entry.HasMoved || entry.IsTicked ? double.NegativeInfinity
            : entry.ViewHoldsUntil;
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < watched.Count; i++)
        {
            if (watched[i].Entity is not { } entity)
                continue;
            if (entity.MonitorSlot == i)
                entity.MonitorSlot = kept;
            lookAt[kept] = lookAt[i];
            watched[kept++] = watched[i];
        }
        watched.RemoveRange(kept, watched.Count - kept);
        lookAt.RemoveRange(kept, lookAt.Count - kept);
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < rangeMax * rangeMax;

    /// <summary>How far <paramref name="from"/> must go before <paramref name="place"/> is near it or no longer is.</summary>
    private static float MarginTo(Vector2 place, Vector2 from) => Math.Abs(Vector2.Distance(place, from) - rangeMax);

    /// <param name="HasTopUpdate">Its class has a use for <see cref="Entity.TopUpdate"/>.</param>
    /// <param name="OnMoved">Wakes it when its object moves, and is taken back when it leaves.</param>
    private record struct Entry(Entity? Entity, bool HasTopUpdate, Action? OnMoved)
    {
        /// <summary>It gets <see cref="Entity.TopUpdate"/> in each pass.</summary>
        public bool IsTicked { get; set; }

        /// <summary>Where it was when it was last looked at in full, which is where it still is unless it has moved.</summary>
        public Vector2 Place { get; set; }

        /// <summary>It was switched on when it was last looked at in full.</summary>
        public bool IsAwake { get; set; }

        /// <summary>Until the ship and the camera have gone that far, it is as much in view as it was.</summary>
        public double ViewHoldsUntil { get; set; }

        /// <summary>It has moved since it was last looked at in full, or it has never been.</summary>
        public bool HasMoved { get; set; } = true;
    }
}
