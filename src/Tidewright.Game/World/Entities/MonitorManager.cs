using System.Runtime.InteropServices;

namespace Tidewright.Game.World;

/// <summary>Keeps the world cheap: monitored entities are switched off while they are far from both ship and camera.</summary>
public sealed class MonitorManager : SceneService<MonitorManager>
{
    public const float rangeMax = 50;

    /// <summary>
    /// How seldom a resting entity is asked whether it has been destroyed behind the registry's back. Nothing else
    /// hangs on the answer, so it can be late: it only frees the entity's place.
    /// </summary>
    private const int FramesPerSweep = 64;

    // A removed entity leaves a gap until the next pass, so that removal is cheap and safe during one.
    private readonly List<Entry> watched = [];
    private int pass;

    public IEnumerable<Entity> Entities =>
        watched.Select(entry => entry.Entity).OfType<Entity>().Where(entity => !entity.IsDestroyed);

    public void AddMonitor(Entity entity)
    {
        var isTicked = ((Action)entity.TopUpdate).Method.DeclaringType != typeof(Entity);
        var onMoved = () => Wake(entity);
        entity.MonitorSlot = watched.Count;
        watched.Add(new Entry(entity, isTicked, onMoved));
        entity.SceneObject.Moved += onMoved;
    }

    // A raid's dead leave by the dozen, and each search of thousands would cost a frame.
    public void RemoveMonitor(Entity entity)
    {
        if (SlotOf(entity) is { } slot)
        {
            entity.SceneObject.Moved -= watched[slot].OnMoved;
            watched[slot] = default;
        }
        entity.MonitorSlot = -1;
    }

    // Thousands rest at any time, and merely touching each of them every frame would cost more than all that are
    // awake. A resting entity is looked at again only once the ship or the camera comes near where it lies, or once
    // something moves it.
    protected override void OnFrame()
    {
        if (GameManager.Instance.fleet is not { } fleet || Camera.Main is not { } camera)
            return;
        var (ship, eye) = (fleet.Position, camera.Position);
        var hasGaps = false;
        pass = (pass + 1) % FramesPerSweep;
        for (int i = 0, count = watched.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(watched)[i];
            if (entry.RestsAt is { } bed && !IsInView(bed))
            {
                if (!entry.IsTicked && i % FramesPerSweep != pass)
                    continue;
                if (entry.Entity is { IsDestroyed: false } resting)
                {
                    if (entry.IsTicked)
                        DevLog.Guard(resting, static each => each.TopUpdate());
                    continue;
                }
            }
            if (entry.Entity is not { IsDestroyed: false } entity)
            {
                (entry, hasGaps) = (default, true);
                continue;
            }
            var (place, isTicked) = (entity.Position, entry.IsTicked);
            var isInView = IsInView(place);
            entry.RestsAt = isInView ? null : place;
            entity.SceneObject.IsActiveSelf = isInView;
            if (isTicked)
                DevLog.Guard(entity, static each => each.TopUpdate());
        }
        if (hasGaps)
            CloseGaps();

        bool IsInView(Vector2 place) => IsNear(place, ship) || IsNear(place, eye);
    }

    private int? SlotOf(Entity entity) =>
        entity.MonitorSlot is var slot && slot >= 0 && slot < watched.Count && watched[slot].Entity == entity
            ? slot
            : null;

    /// <summary>The entity is looked at in full in the coming pass, whether or not it rests.</summary>
    private void Wake(Entity entity)
    {
        if (SlotOf(entity) is { } slot)
            CollectionsMarshal.AsSpan(watched)[slot].RestsAt = null;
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
            watched[kept++] = watched[i];
        }
        watched.RemoveRange(kept, watched.Count - kept);
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < rangeMax * rangeMax;

    /// <param name="IsTicked">Its class has a use for <see cref="Entity.TopUpdate"/>.</param>
    /// <param name="OnMoved">Wakes it when its object moves, and is taken back when it leaves.</param>
    private record struct Entry(Entity? Entity, bool IsTicked, Action? OnMoved)
    {
        /// <summary>Where it lay when it was last switched off; none while it is awake or is to be looked at again.</summary>
        public Vector2? RestsAt { get; set; }
    }
}
