namespace Tidewright.Game.Creatures;

/// <summary>The kinds of sea bird, by the ids of their entities.</summary>
public enum BirdKind
{
    BirdA = EntityIds.Gull,
    BirdB = EntityIds.Tern,
    BirdC = EntityIds.Puffin,
}

/// <summary>A wild nest that keeps a few sea birds. A pair lays an egg, which the crew can take before it rots.</summary>
public sealed class BirdNest : Exploitable, ISpawnNest, IRandomStart
{
    private const int Pair = 2;
    private const float PairChance = 0.5f;
    private const float FeatherChance = 0.5f;

    [Saved]
    public BirdKind birdKind = BirdKind.BirdA;

    [Saved]
    private float createTimer;

    [Saved]
    private float spawnTimer;

    [Saved]
    private float eggLifeTimer;

    [Saved]
    public int birdNumberMax;

    /// <summary>Seconds between new birds.</summary>
    [Saved]
    public float createTimeMax;

    /// <summary>Seconds between eggs.</summary>
    [Saved]
    public float spawnTimeMax;

    [Saved]
    public float eggLifeTimeMax;

    [Saved]
    private float eggCount;

    /// <summary>The living birds that belong to it.</summary>
    public int itemCount { get; private set; }

    public float EggCount
    {
        get => eggCount;
        set => eggObj.IsActiveSelf = (eggCount = value) > 0;
    }

    private SceneObject eggObj => field ??= SceneObject.Find("Egg")!;

    /// <summary>Gives a nest of a new world its kind and one or two birds.</summary>
    public void InitRandom()
    {
        birdKind = Chance.Pick(Enum.GetValues<BirdKind>());
        createTimer = Chance.Range(0, createTimeMax);
        InitSpawn();
        if (!Chance.Roll(PairChance))
            return;
        InitSpawn();
        spawnTimer = Chance.Range(0, spawnTimeMax);
    }

    public void InitSpawn()
    {
        spawnTimer = Chance.Range(0, spawnTimeMax);
        EntityManager.Instance.Create<SeaMew>(Position, (int)birdKind).SpawnItem!.Nest = this;
    }

    public void SpawnerLink(ISpawnItem spawnItem) => itemCount++;

    public void SpawnerDie(ISpawnItem spawnItem) => itemCount--;

    /// <summary>Takes the egg, or tears down a nest that has none.</summary>
    public override bool Exploit()
    {
        if (eggCount <= 0)
            return base.Exploit();
        EntityManager.Instance.TryCreateEntityResouce(Position, out _, Resources.Egg, eggCount);
        EggCount = 0;
        return true;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + "\n"
        + Tr("海鸟数：{0}\n", itemCount)
        + Tr("产卵：{0}\t\t\t{1}\n", eggCount, eggCount > 0 ? $"{eggLifeTimer:f0} / {eggLifeTimeMax}s" : "")
        + Tr("恢复：{0:f0} / {1}s\n", createTimer, createTimeMax)
        + Tr("繁殖：{0:f0} / {1}s\n", spawnTimer, spawnTimeMax);

    protected override void OnlyInitailzed()
    {
        if (!Chance.Roll(FeatherChance))
            return;
        var spot = Position + new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2));
        EntityManager.Instance.TryCreateEntityResouce(spot, out _, Resources.Feather, 1, isAutoCollect: false);
    }

    protected override void ReadArchive() => EggCount = eggCount;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (itemCount < birdNumberMax && createTimer.Tick(createTimeMax))
            InitSpawn();
        if (eggCount > 0)
        {
            if (eggLifeTimer.Tick(eggLifeTimeMax))
                EggCount = 0;
        }
        else if (itemCount >= Pair && spawnTimer.Tick(spawnTimeMax))
        {
            EggCount++;
        }
    }
}
