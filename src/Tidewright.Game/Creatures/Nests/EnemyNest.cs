namespace Tidewright.Game.Creatures;

/// <summary>A lair that keeps its creatures about, and that nothing can harm.</summary>
public class EnemyNest : NonBiology, ISpawnNest
{
    protected override void OnlyInitailzed() => Require<SpawnNest>().InitSpawn();
}
