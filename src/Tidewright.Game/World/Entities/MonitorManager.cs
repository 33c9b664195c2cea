using System.Runtime.InteropServices;

namespace Tidewright.Game.World;

/// <summary>Keeps the world cheap: monitored entities are switched off while they are far from both ship and camera.</summary>
public sealed class MonitorManager : SceneService<MonitorManager>
{
    public const float rangeMax = 50;

    /// <summary>How seldom a resting entity is asked whether something has moved it.</summary>
    private const int FramesPerRecheck = 16;

    // A removed entity leaves a gap until the next pass, so that removal is cheap and safe during one.
    private readonly List<Entry> watched = [];
    private int pass;

    public IEnumerable<Entity> Entities => watched.Select(entry => entry.Entity).OfType<Entity>();

    public void AddMonitor(Entity entity)
    {
        entity.MonitorSlot = watched.Count;
        watched.Add(new Entry(entity, ((Action)entity.TopUpdate).Method.DeclaringType != typeof(Entity)));
    }

    // A raid's dead leave by the dozen, and each search of thousands would cost a frame.
    public void RemoveMonitor(Entity entity)
    {
        var slot = entity.MonitorSlot;
        if (slot >= 0 && slot < watched.Count && watched[slot].Entity == entity)
            watched[slot] = default;
        entity.MonitorSlot = -1;
    }

    // Thousands rest at any time, and merely touching each of them every frame would cost more than all that are awake.
    protected override void OnFrame()
    {
        if (GameManager.Instance.fleet is not { } fleet || Camera.Main is not { } camera)
            return;
        var (ship, eye) = (fleet.Position, camera.Position);
        var hasGaps = false;
        pass = (pass + 1) % FramesPerRecheck;
        for (int i = 0, count = watched.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(watched)[i];
            if (entry is { RestsAt: { } bed, IsTicked: false } && i % FramesPerRecheck != pass && !IsInView(bed))
                continue;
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
    private record struct Entry(Entity? Entity, bool IsTicked)
    {
        public Vector2? RestsAt { get; set; }
    }
}
