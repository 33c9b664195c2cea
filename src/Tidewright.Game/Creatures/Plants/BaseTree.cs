namespace Tidewright.Game.Creatures;

/// <summary>A tree. It cycles from sapling to timber, may grow back when felled, and burns to a charred trunk.</summary>
public sealed class BaseTree : WildPlant, IGrowth
{
    /// <summary>The loot of a half-grown tree.</summary>
    public ResourceDrop drop_0 = null!;

    /// <summary>The loot of a grown tree.</summary>
    public ResourceDrop drop_1 = null!;

    /// <summary>The days of one cycle.</summary>
    [Saved]
    public float growthTimeMax = 2.5f;

    /// <summary>The days into the cycle at which it is half grown, and grown.</summary>
    [Saved]
    public List<float> growthTimes = [0.5f, 1];

    /// <summary>The chance that a grown tree leaves a sapling.</summary>
    [Saved]
    public float breedRate = 0.65f;

    [Saved]
    public bool isRandomEnemy = true;

    public override bool IsHarvest => GrowthStage != PlantGrowthStage.oneThirdStage;

    public int Growth() => Reach(StageAt(lifeRate % growthTimeMax, growthTimes[0], growthTimes[1]));

    public override void Harvest()
    {
        LootOfStage(drop_0, drop_1)?.OnDrop();
        if (GrowthStage == PlantGrowthStage.maturity && Chance.Roll(breedRate))
            SelfSpawn(this, out _);
        if (isRandomEnemy)
            RiskAmbush();
        DisasterManager.Instance.OnTreeHate(this);
        EntityManager.Instance.DestroyEntity(this);
        AchievementManager.Instance.CutTreeCount++;
    }

    protected override void OnBurnEnd()
    {
        CharcoalTree.CreateByBurn(this);
        base.OnBurnEnd();
    }
}
