namespace Tidewright.Game.Creatures;

/// <summary>Chooses the kind of each next spider of the nest beside it, and shows how far a beaten nest has grown back.</summary>
public sealed class SpiderNest : Component
{
    public EntityConfigInfo spider_0 = new();
    public EntityConfigInfo spider_1 = new();

    /// <summary>The chance of the second kind.</summary>
    public float upRate;

    /// <summary>A bar that is stretched to the share that has grown back.</summary>
    public SceneObject progress = null!;

    private LifeNest lifeNest => field ??= Require<LifeNest>();

    protected override void OnCreate()
    {
        var nest = Require<SpawnNest>();
        nest.OnSpawn += _ => nest.entityConfigInfo = Chance.Roll(upRate) ? spider_1 : spider_0;
    }

    protected override void OnFrame()
    {
        progress.Parent!.IsActiveSelf = lifeNest.isWait;
        if (lifeNest.isWait)
            progress.LocalScale = new Vector2(lifeNest.waitTimer / lifeNest.waitTimeMax, 1);
    }
}
