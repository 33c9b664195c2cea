namespace Tidewright.Game.Creatures;

/// <summary>A plant sown in a planter. It grows on the planter's water, twice as fast with fertiliser, or else wilts.</summary>
public class Crop : Plant, IGrowth, IHarvest
{
    private const float SeasonBonus = 0.5f;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest, OptionMod.Survival];

    [Saved]
    private float growRate;

    [Saved]
    private Vector3 constructionSowablePosition;

    [Saved]
    private bool isMaturitySound;

    /// <summary>It grows faster when it is sown in <see cref="season"/>.</summary>
    [Saved]
    public bool isSeasonal;

    [Saved]
    public Season season;

    /// <summary>The progress at which it is half grown.</summary>
    [Saved]
    public float growRate_0 = 0.33f;

    private PlantingSoilBox? soilBox;

    public override bool IsMonitor => false;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>A crop can always be pulled up, though only a ripe one yields.</summary>
    public bool IsHarvest => true;
    public CropState cropState => field ??= Require<CropState>();

    /// <summary>Where its planter stands on the ship, by which a loaded crop finds it again.</summary>
    public Vector3 ConstructionSowablePosition => constructionSowablePosition;

    /// <summary>Progress from 0 to 1.</summary>
    public float GrowRate
    {
        get => growRate;
        set => growRate = Maths.Clamp01(value);
    }

    public float GrowthSpeed
    {
        get => cropState.growthSpeed;
        set => cropState.growthSpeed = Math.Max(value, 0);
    }

    public Construction? CropConstruction
    {
        get;
        set
        {
            (field, soilBox) = (value, value as PlantingSoilBox);
            if (value is not null)
                constructionSowablePosition = new Vector3(value.LocalPosition, 0);
        }
    }

    /// <summary>Makes it the plant of a planter.</summary>
    public void RootIn(Construction planter)
    {
        CropConstruction = planter;
        (planter as IConstructionSowable)?.Plant = this;
    }

    public virtual int Growth()
    {
        // A blighted crop must not heal before its death has been seen.
        if (!soilBox.Exists() || IsDead)
            return (int)GrowthStage;
        var needs = cropState;
        needs.isTemperature = temperature >= needs.temperatureRange.X && temperature <= needs.temperatureRange.Y;
        (needs.isWater, needs.isFertility) = (soilBox.WaterStorage > 0, soilBox.Fertility > 0);
        if (!needs.isWater)
            soilBox.AddWater();
        var days = Time.Delta / GameValue.PeriodRate;
        if (needs.isTemperature && needs.isWater)
            Thrive(soilBox, days);
        else
            Health -= days * needs.hurtSpeed;
        if (GrowthStage == PlantGrowthStage.maturity && !isMaturitySound)
        {
            isMaturitySound = true;
            GameAudioManager.Instance.PlaySound(Sounds.CropRipe);
        }
        return Reach(StageAt(growRate, growRate_0, 1));
    }

    public virtual void Harvest()
    {
        if (GrowthStage == PlantGrowthStage.maturity)
        {
            var resourceDrop = Require<ResourceDrop>();
            resourceDrop.refTransform = SceneObject.Parent;
            resourceDrop.OnDrop();
        }
        EntityManager.Instance.DestroyEntity(this);
    }

    /// <summary>Its withered stalks keep the planter occupied until someone clears them.</summary>
    public override void OnDeath()
    {
        base.OnDeath();
        EntityManager.Instance.DestroyEntity(this);
        if (CropConstruction is { IsGone: false } planter)
            EntityManager
                .Instance.Create<Crop>(LocalPosition, EntityIds.WitheredCrop, SceneObject.Parent)
                .RootIn(planter);
    }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("生长时间（天）：{0}\n", 1 / GrowthSpeed)
        // A pair is written as the engine writes its vectors, in round brackets to one decimal.
        + Tr("适宜温度（℃）：{0}\n", $"({cropState.temperatureRange.X:f1}, {cropState.temperatureRange.Y:f1})")
        + Tr("耗水（/天）：{0}\n\n", cropState.useWaterSpeed)
        + Tr("季节优势：")
        + (isSeasonal ? BaseValueUtil.GetEnumDescription(season) : Tr("不限"));

    // Not at creation, since a load brings the crops back before it brings back the season.
    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (isSeasonal && GameValue.Current.Environment.Season == season)
            GrowthSpeed += SeasonBonus;
    }

    private void Thrive(PlantingSoilBox soil, float days)
    {
        GrowRate += days * GrowthSpeed;
        Health += days * cropState.hurtSpeed;
        soil.WaterStorage -= days * cropState.useWaterSpeed;
        if (!cropState.isFertility)
            return;
        soil.Fertility -= days;
        GrowRate += days * GrowthSpeed;
    }
}
