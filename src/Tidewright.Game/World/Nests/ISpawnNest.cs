namespace Tidewright.Game.World;

/// <summary>An entity that keeps creatures through the <see cref="SpawnNest"/> beside it.</summary>
public interface ISpawnNest
{
    void SpawnerDie(ISpawnItem spawnItem) => ((Component)this).Require<SpawnNest>().SpawnerDie(spawnItem);

    void SpawnerLink(ISpawnItem spawnItem) => ((Component)this).Require<SpawnNest>().SpawnerLink(spawnItem);
}

/// <summary>A creature that can belong to a nest.</summary>
public interface ISpawnItem
{
    SpawnItem? SpawnItem { get; }
}
