namespace Tidewright.Game.World;

/// <summary>Keeps the world cheap: monitored entities are switched off while they are far from both ship and camera.</summary>
public sealed class MonitorManager : SceneService<MonitorManager>
{
    public const float rangeMax = 50;

    // A removed entity leaves a gap until the next pass, so that removal is cheap and safe during one.
    private readonly List<Entity?> watched = [];

    public IEnumerable<Entity> Entities => watched.OfType<Entity>();

    public void AddMonitor(Entity entity) => watched.Add(entity);

    public void RemoveMonitor(Entity entity)
    {
        if (watched.LastIndexOf(entity) is >= 0 and var index)
            watched[index] = null;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.fleet is not { } fleet || Camera.Main is not { } camera)
            return;
        var (ship, eye) = (fleet.Position, camera.Position);
        var hasGaps = false;
        for (int i = 0, count = watched.Count; i < count; i++)
        {
            if (watched[i] is not { IsDestroyed: false } entity)
            {
                hasGaps = true;
                continue;
            }
            var place = entity.Position;
            entity.SceneObject.IsActiveSelf = IsNear(place, ship) || IsNear(place, eye);
            DevLog.Guard(entity, static each => each.TopUpdate());
        }
        if (hasGaps)
            watched.RemoveAll(static entity => !entity.Exists());
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < rangeMax * rangeMax;
}
