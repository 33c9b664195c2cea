namespace Tidewright.Game.Creatures;

/// <summary>A plant that yields its loot table when it is harvested.</summary>
public abstract class WildPlant : Plant, IHarvest
{
    public virtual bool IsHarvest => GrowthStage == PlantGrowthStage.maturity;

    public abstract void Harvest();

    /// <summary>The usual harvest: the loot, perhaps a seedling in its place, and the plant is gone.</summary>
    protected void Reap(bool reseeds)
    {
        Require<ResourceDrop>().OnDrop();
        if (reseeds)
            SelfSpawn(this, out _);
        EntityManager.Instance.DestroyEntity(this);
    }

    /// <summary>The stage of a plant that starts afresh every so many days and is young for the first part of them.</summary>
    protected PlantGrowthStage StageInCycle(float cycleDays, float youngDays) =>
        lifeRate % cycleDays < youngDays ? PlantGrowthStage.oneThirdStage : PlantGrowthStage.maturity;
}
