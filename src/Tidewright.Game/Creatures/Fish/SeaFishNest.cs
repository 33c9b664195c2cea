namespace Tidewright.Game.Creatures;

/// <summary>A spawning ground, which keeps a few shoals about.</summary>
public sealed class SeaFishNest : NonBiology, ISpawnNest
{
    protected override void OnlyInitailzed() => Require<SpawnNest>().InitSpawn();
}
