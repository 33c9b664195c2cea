namespace Tidewright.Game.Creatures;

/// <summary>The base of every plant and crop: it ages at the season's pace, shows its stage and burns down to ash.</summary>
public class Plant : Biology
{
    private const float OldestGenerated = 10;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest];

    /// <summary>Age in days of growth.</summary>
    [Saved]
    public float lifeRate;

    [Saved]
    public float lifeSpeed = 1;

    [Saved]
    protected PlantGrowthStage growthStage;

    /// <summary>Sown by the crew.</summary>
    [Saved]
    public bool isPlanting;

    public override bool IsMonitor => true;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>Whether its growth step reads nothing but its age, the hour and the season, and changes nothing else.</summary>
    public virtual bool GrowsByTheClock => false;

    public virtual PlantGrowthStage GrowthStage
    {
        get => growthStage;
        set
        {
            if (growthStage == value)
                return;
            growthStage = value;
            ShowStage();
        }
    }

    /// <summary>Reseeds: a new plant of the same kind, of age 0, on the same spot.</summary>
    public static bool SelfSpawn(Entity entity, out Entity? spawned) =>
        EntityManager.Instance.TryCreateEntityById(entity.Position, entity.TemplateId, out spawned);

    /// <summary>Gives a plant of a new world a random age.</summary>
    public void SelfOld() => lifeRate = Chance.Range(0, OldestGenerated);

    public override void OnDeath()
    {
        base.OnDeath();
        PlantManager.Instance.RemovePlant(this);
    }

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.cropInfoPanel);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        ShowStage();
        PlantManager.Instance.AddPlant(this);
        EntityFlamer.onBurnEnd += OnBurnEnd;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        PlantManager.Instance.Wake(this);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (!Stage.IsUnloading)
            PlantManager.Instance.Rest(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        lifeRate += Time.Delta / GameValue.PeriodRate * lifeSpeed;
        lifeSpeed = GameValue.Current.Environment.Season switch
        {
            Season.Windstorm => 0.5f,
            Season.Tidewright => 1.5f,
            _ => 1,
        };
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Stage.IsUnloading)
            PlantManager.Instance.RemovePlant(this);
    }

    protected virtual void OnBurnEnd()
    {
        OnDeath();
        EntityManager.Instance.DestroyEntity(this);
        EntityManager.Instance.TryCreateEntityResouce(
            LocalPosition,
            out _,
            Resources.Ash,
            1,
            parent: SceneObject.Parent
        );
    }

    /// <summary>The stage for an age or a progress, given where it is half grown and where it is ripe.</summary>
    protected static PlantGrowthStage StageAt(float growth, float halfGrown, float ripe) =>
        growth < halfGrown ? PlantGrowthStage.oneThirdStage
        : growth < ripe ? PlantGrowthStage.twoThirdStage
        : PlantGrowthStage.maturity;

    /// <summary>Sets the stage and gives it as <see cref="IGrowth.Growth"/> does.</summary>
    protected int Reach(PlantGrowthStage stage) => (int)(GrowthStage = stage);

    private void ShowStage() => Get<Animator>()?.SetInt("state", (int)growthStage);
}
