namespace Tidewright.Game.Creatures;

/// <summary>A weed that takes root on deck, spoils the ship's looks and spreads until it is pulled up.</summary>
public sealed class Seaweed : WildPlant
{
    /// <summary>Seconds between attempts to spread.</summary>
    [Saved]
    public float spawnTime;

    private float addedBeauty;

    public override void Harvest()
    {
        if (IsHarvest)
            Reap(reseeds: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Every(spawnTime, TrySpread, firstAfter: spawnTime);
        isInShip = true;
    }

    // Only as it first grows, not as a load makes it again: a deck overgrown with it would fill the feed at each load.
    protected override void OnlyInitailzed()
    {
        LogPanel.OnLog(Title, DefaultIcon);
        EntityUtil.OnConDropSound();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        DecorateManager.Instance.AestheticRate += addedBeauty = aestheticRate;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DecorateManager.Instance.AestheticRate -= addedBeauty;
    }

    private void TrySpread()
    {
        var offset = new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2));
        var spot = Position + offset;
        if (!EntityManager.GetEntitys(spot).Exists(entity => entity is Seaweed) && MainShip.CheckOnShip(spot))
            EntityManager.Instance.TryCreateEntityById<Seaweed>(
                LocalPosition + offset,
                TemplateId,
                out _,
                GameManager.Instance.fleet.SceneObject
            );
    }
}
