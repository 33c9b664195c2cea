namespace Tidewright.Game.Creatures;

/// <summary>A spawning ground, which keeps a few fish and shoals about.</summary>
public sealed class SeaFishNest : NonBiology, ISpawnNest
{
    /// <summary>What it spawns, in turn.</summary>
    public List<EntityConfigInfo> kinds = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        var nest = Require<SpawnNest>();
        nest.entityConfigInfo = kinds[0];
        nest.OnSpawn += _ => nest.entityConfigInfo = kinds[(kinds.IndexOf(nest.entityConfigInfo) + 1) % kinds.Count];
    }

    protected override void OnlyInitailzed() => Require<SpawnNest>().InitSpawn();
}
