namespace Tidewright.Game.Creatures;

/// <summary>The registry of plants: it runs their growth, near or far, and is the one way to harvest them.</summary>
public sealed class PlantManager : SceneService<PlantManager>
{
    private readonly List<IGrowth> growths = [];

    /// <summary>In the order in which they had their first frames.</summary>
    public List<Plant> plants { get; } = [];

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

    // Backward, since a plant may remove itself as it grows.
    protected override void OnFrame()
    {
        for (var i = growths.Count - 1; i >= 0; i = Math.Min(i, growths.Count) - 1)
            growths[i].Growth();
    }
}
