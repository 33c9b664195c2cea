namespace Tidewright.Game.Creatures;

public enum PlantGrowthStage
{
    [Description("幼苗期")]
    oneThirdStage,

    [Description("生长期")]
    twoThirdStage,

    [Description("成熟期")]
    maturity,
}

/// <summary>A plant whose stage follows its age.</summary>
public interface IGrowth
{
    /// <summary>Brings the stage up to date and gives it as a number.</summary>
    int Growth();
}

/// <summary>A plant that can be harvested, which is done through <see cref="PlantManager.HarvestPlant"/>.</summary>
public interface IHarvest
{
    /// <summary>Whether it is ripe.</summary>
    bool IsHarvest { get; }

    void Harvest();
}
