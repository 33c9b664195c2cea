namespace Tidewright.Game.Creatures;

/// <summary>What fire leaves of a tree: a trunk that never grows, as large as the tree was.</summary>
public sealed class CharcoalTree : WildPlant, IRandomStart, IFireproof
{
    /// <summary>The loot of a half-grown trunk, and of a grown one.</summary>
    public List<ResourceDrop> resourceDrops = [];

    public override bool IsHarvest => true;

    public static void CreateByBurn(Plant plant)
    {
        plant.OnDeath();
        var entities = EntityManager.Instance;
        entities.DestroyEntity(plant);
        entities.Create<CharcoalTree>(plant.Position, EntityIds.CharcoalTree).GrowthStage = plant.GrowthStage;
    }

    /// <summary>Those that stand on a volcano from the start are full grown.</summary>
    public void InitRandom() => GrowthStage = PlantGrowthStage.maturity;

    public override void Harvest()
    {
        LootOfStage(resourceDrops[0], resourceDrops[1])?.OnDrop();
        RiskAmbush();
        EntityManager.Instance.DestroyEntity(this);
    }

    protected override void OnlyInitailzed() => MermanNest.InitDropResource(this, Resources.Ash, 1);
}
