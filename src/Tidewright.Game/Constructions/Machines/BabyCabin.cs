namespace Tidewright.Game.Constructions;

/// <summary>A cradle that brings forth a child, each time that the player asks for one.</summary>
public sealed class BabyCabin : PoweredMachine
{
    [Saved]
    public EntityConfigInfo childInfo = null!;

    [Saved]
    public bool isSpawn;

    [Saved]
    public float spawnTimer;

    [Saved]
    public float spawnTimeMax;

    protected override bool IsWanted => isSpawn;

    public bool IsExpecting() => isSpawn;

    public void OnStartSpawn() => isSpawn = true;

    protected override void Operate()
    {
        if (!spawnTimer.Tick(spawnTimeMax))
            return;
        EntityManager.Instance.TryCreateEntityById<Entity>(LocalPosition, childInfo.id, out _, Shiper.SceneObject);
        isSpawn = false;
    }
}
