namespace Tidewright.Game.UI;

/// <summary>The information panel of a plant, with how far it has grown.</summary>
public sealed class PlantInfoPanel : ShowEntityPanelBase
{
    private const float StageIconSize = 44;
    private const float OtherStageOpacity = 0.45f;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        if (entity is not Plant plant)
            return;
        var stages = ConfigurationManager.Instance.EnumConfig.plantGrowthStages;
        facts.Append(Fact(Tr("Growth"), () => stages[(int)plant.GrowthStage].name));
        if (ConfigurationManager.Instance.PlantItemConfigs.GetValueOrDefault(plant.TemplateId) is { } looks)
            facts.Append(StageRow(plant, looks));
        facts.Append(Fact(Tr("Age in days"), () => $"{plant.lifeRate:f2}"));
    }

    /// <summary>The plant at each stage of its growth, the stage that it has reached standing out.</summary>
    private static Row StageRow(Plant plant, PlantItemConfig looks) =>
        Row([
                .. looks.growthStageSprites.Select(
                    (picture, stage) =>
                        Icon(picture, StageIconSize)
                            .Bound(icon => icon.Opacity = (int)plant.GrowthStage == stage ? 1 : OtherStageOpacity)
                ),
            ])
            .Gap(8)
            .Centered();
}
