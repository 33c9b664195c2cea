namespace Tidewright.Game.Constructions;

/// <summary>A birdhouse. It draws sea birds one by one, and gives eggs while it is full.</summary>
public sealed class WoodenBirdNest : Construction, ISpawnNest
{
    [Saved]
    public BirdKind birdKind = BirdKind.BirdA;

    [Saved]
    private float spawnBirdTimer;

    [Saved]
    public float spawnBirdTimeMax;

    [Saved]
    private float spawnEggTimer;

    [Saved]
    public float spawnEggTimeMax;

    [Saved]
    public int itemCountMax;

    /// <summary>How far its birds fly.</summary>
    [Saved]
    public float moveRange;

    /// <summary>The living birds that belong to it.</summary>
    public int itemCount { get; private set; }

    // A bird's range is not saved, so it is given here, where a loaded bird comes by too.
    public void SpawnerLink(ISpawnItem spawnItem)
    {
        itemCount++;
        (spawnItem as SeaMew)?.moveRange = moveRange;
    }

    public void SpawnerDie(ISpawnItem spawnItem) => itemCount--;

    public override string ToStatement() =>
        base.ToStatement()
        + "\n"
        + Tr("海鸟数：{0}\n", itemCount)
        + Tr("繁殖：{0:p0}", spawnEggTimer / spawnEggTimeMax);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (itemCount < itemCountMax)
        {
            if (spawnBirdTimer.Tick(spawnBirdTimeMax))
                EntityManager.Instance.Create<SeaMew>(Position, (int)birdKind).SpawnItem!.Nest = this;
        }
        else if (spawnEggTimer.Tick(spawnEggTimeMax))
        {
            Require<ResourceDrop>().OnDrop();
        }
    }
}
