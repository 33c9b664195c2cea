namespace Tidewright.Game.Creatures;

/// <summary>The registry of plants: it runs their growth, near or far, and is the one way to harvest them.</summary>
public sealed class PlantManager : SceneService<PlantManager>
{
    private readonly List<IGrowth> growths = [];

    /// <summary>In the order in which they had their first frames.</summary>
    public List<Plant> plants { get; } = [];

    /// <summary>Whether a harvest order or a machine may take it now. Crops are left to ripen, unless the player opts out.</summary>
    public static bool IsDue(Entity entity) =>
        entity is IHarvest { IsHarvest: true }
        && (
            entity is not Crop { GrowthStage: not PlantGrowthStage.maturity }
            || OptionController.Instance.IsHarvestGrowCrop
        );

    public void AddPlant(Plant plant)
    {
        plants.Add(plant);
        if (plant is IGrowth growth)
            growths.Add(growth);
    }

    public void RemovePlant(Plant plant)
    {
        if (plants.Remove(plant) && plant is IGrowth growth)
            growths.Remove(growth);
    }

    /// <summary>Does nothing to a plant that is already harvested or dead. One that survives its harvest grows on.</summary>
    public void HarvestPlant(Plant plant)
    {
        if (plant is not IHarvest ripe || !plants.Contains(plant))
            return;
        ripe.Harvest();
        if (plant.SceneObject.IsDoomed)
            RemovePlant(plant);
    }

    /// <summary>The harvest of a worker or a machine, which also frees the planter of a crop for its next sowing.</summary>
    public void Gather(Plant plant)
    {
        if (plant.IsGone)
            return;
        HarvestPlant(plant);
        if (plant is Crop { IsGone: true, CropConstruction: IConstructionSowable planter })
            planter.Harvest();
    }

    // Backward, since a plant may remove itself as it grows.
    protected override void OnFrame()
    {
        for (var i = growths.Count - 1; i >= 0; i = Math.Min(i, growths.Count) - 1)
            growths[i].Growth();
    }
}
