namespace Tidewright.Game.World;

/// <summary>Keeps a small population alive round its entity: it replaces a lost creature after a while.</summary>
public sealed class SpawnNest : Component
{
    public int startCount = 1;
    public int itemCountMax = 1;

    /// <summary>Seconds between replacements.</summary>
    public float spawnTimeMax;
    public EntityConfigInfo entityConfigInfo = new();

    private float spawnTimer;

    public event Action<Entity>? OnSpawn;

    /// <summary>The living creatures; each joins in its first frame, also after a load.</summary>
    public List<ISpawnItem> SpawnItems { get; } = [];

    /// <summary>The first population, for a nest that is newly made and not loaded.</summary>
    public void InitSpawn()
    {
        for (var i = 0; i < startCount; i++)
            Spawn();
    }

    public void Spawn()
    {
        if (!EntityManager.Instance.TryCreateEntityById<Entity>(Position, entityConfigInfo.id, out var creature))
            return;
        (creature as ISpawnItem)?.SpawnItem?.Nest = Get<ISpawnNest>();
        OnSpawn?.Invoke(creature);
    }

    public void SpawnerLink(ISpawnItem item) => SpawnItems.Add(item);

    public void SpawnerDie(ISpawnItem item) => SpawnItems.Remove(item);

    protected override void OnFrame()
    {
        if (SpawnItems.Count < itemCountMax && spawnTimer.Tick(spawnTimeMax))
            Spawn();
    }
}
