namespace Tidewright.Game.UI;

/// <summary>The information panel of a plant, with how far it has grown.</summary>
public sealed class PlantInfoPanel : ShowEntityPanelBase
{
    public override void Init(Entity entity)
    {
        base.Init(entity);
        if (entity is not Plant plant)
            return;
        var stages = ConfigurationManager.Instance.EnumConfig.plantGrowthStages;
        facts.Append(Fact(Tr("Growth"), () => stages[(int)plant.GrowthStage].name));
        facts.Append(Fact(Tr("Age in days"), () => $"{plant.lifeRate:f2}"));
    }
}
