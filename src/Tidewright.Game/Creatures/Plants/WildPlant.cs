namespace Tidewright.Game.Creatures;

/// <summary>A plant that yields its loot table when it is harvested.</summary>
public abstract class WildPlant : Plant, IHarvest
{
    private const float AmbushRate = 0.1f;

    public virtual bool IsHarvest => GrowthStage == PlantGrowthStage.maturity;

    /// <summary>Wild stages follow the age alone, or the age and the hour or the season.</summary>
    public override bool GrowsByTheClock => true;

    public abstract void Harvest();

    /// <summary>The usual harvest: the loot, perhaps a seedling in its place, and the plant is gone.</summary>
    protected void Reap(bool reseeds)
    {
        Require<ResourceDrop>().OnDrop();
        if (reseeds)
            SelfSpawn(this, out _);
        EntityManager.Instance.DestroyEntity(this);
    }

    /// <summary>Something may have been hiding in it.</summary>
    protected void RiskAmbush() => Thornbush.RandomEnemy(Position, AmbushRate);

    /// <summary>Which of a tree's two loot tables applies; none for a sapling.</summary>
    protected ResourceDrop? LootOfStage(ResourceDrop halfGrown, ResourceDrop grown) =>
        GrowthStage switch
        {
            PlantGrowthStage.twoThirdStage => halfGrown,
            PlantGrowthStage.maturity => grown,
            _ => null,
        };

    /// <summary>For a plant that starts afresh every so many days and is young for the first part of them.</summary>
    protected bool IsRipeInCycle(float cycleDays, float youngDays) => lifeRate % cycleDays >= youngDays;

    /// <inheritdoc cref="IsRipeInCycle"/>
    protected PlantGrowthStage StageInCycle(float cycleDays, float youngDays) =>
        IsRipeInCycle(cycleDays, youngDays) ? PlantGrowthStage.maturity : PlantGrowthStage.oneThirdStage;
}
