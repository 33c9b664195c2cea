namespace Tidewright.Game.Creatures;

/// <summary>The registry of plants: it runs their growth, near or far, and is the one way to harvest them.</summary>
public sealed class PlantManager : SceneService<PlantManager>
{
    // Those switched off far away whose stage follows only their age and the clock: their age stands still, so their
    // growth step can change nothing until the hour or the season turns. Thousands of them lie about a large map.
    private readonly List<IGrowth> resting = [];
    private readonly List<IGrowth> growths = [];
    private (bool IsDay, Season Season) clock;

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
        if (plants.Remove(plant) && plant is IGrowth growth && !growths.Remove(growth))
            resting.Remove(growth);
    }

    /// <summary>A plant switched off stops growing; one whose stage only follows its age and the clock is set aside.</summary>
    public void Rest(Plant plant)
    {
        if (
            plant is not IGrowth growth
            || !plant.GrowsByTheClock
            || plant.SceneObject.IsDoomed
            || !growths.Remove(growth)
        )
            return;
        growth.Growth();
        resting.Add(growth);
    }

    public void Wake(Plant plant)
    {
        if (plant is IGrowth growth && resting.Remove(growth))
            growths.Add(growth);
    }

    /// <summary>Does nothing to a plant that is already harvested or dead. One that survives its harvest grows on.</summary>
    public void HarvestPlant(Plant plant)
    {
        if (plant is not IHarvest ripe || !plants.Contains(plant))
            return;
        ripe.Harvest();
        if (plant.SceneObject.IsDoomed)
            RemovePlant(plant);
        else if (plant is IGrowth growth && resting.Contains(growth))
            growth.Growth();
    }

    /// <summary>The harvest of a worker or a machine, which also frees the planter of a crop for its next sowing.</summary>
    public void Gather(Plant plant)
    {
        if (plant.IsGone)
            return;
        HarvestPlant(plant);
        if (plant is Crop { CropConstruction: IConstructionSowable planter })
            planter.Harvest();
    }

    // Backward, since a plant may remove itself as it grows.
    protected override void OnFrame()
    {
        GrowAll(growths);
        var now = (GameValue.Current.currentIsDay, GameValue.Current.Environment.Season);
        if (now != clock)
            GrowAll(resting);
        clock = now;
    }

    private static void GrowAll(List<IGrowth> growing)
    {
        for (var i = growing.Count - 1; i >= 0; i = Math.Min(i, growing.Count) - 1)
            growing[i].Growth();
    }
}
