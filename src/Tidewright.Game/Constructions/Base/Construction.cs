namespace Tidewright.Game.Constructions;

/// <summary>
/// The base of everything that can be built. It knows its record, its footprint and its ship, and it floods, burns and
/// falls to pieces when left damaged. A child named "Working" is switched on exactly while it works.
/// </summary>
public partial class Construction : Entity, IConDestruct, IConBuild, IConRepair, IShipStruct, IFlammable, IEntityMarker
{
    private const int Unresolved = -1;
    private const float NotKept = -1;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Build, OptionMod.Destory];

    /// <summary>It stands on the ship, not in the sea.</summary>
    [Saved]
    public bool isShipConponent = true;

    [Saved]
    private ConstructionState constructionState;

    /// <summary>Its construction record; by default the one that builds its template.</summary>
    [Saved, KeyOf("entities.construction")]
    private int id = Unresolved;

    /// <summary>The recipe that it was built from, and that its demolition gives back.</summary>
    [Saved]
    public int buildSheetIndex;

    /// <summary>The cells that it stands on, turned as it is.</summary>
    [Saved]
    public List<Cell> collisions = [];

    /// <summary>The cells that it hangs over, turned as it is.</summary>
    [Saved]
    public List<Cell> emptyPositions = [];

    [Saved]
    public EntityLayer entityLayer = EntityLayer.BaseConstruction;

    /// <summary>It is hard: nobody walks through it, and it shares no cell with another hard one.</summary>
    [Saved]
    public bool isCollisionAbs;

    [Saved]
    public ShiperRef shiperRef = new();

    /// <summary>It floods without the hull under it.</summary>
    [Saved]
    public bool isDeckSupport = true;

    [Saved]
    public float supportTimeMax = 5;

    [Saved]
    public float damageTimer;

    [Saved]
    public float damageTimeMax = GameValue.PeriodRate;

    // The fuel in its tank, which is no entity of its own. A save from before it was kept leaves the tank as built.
    [Saved]
    private float tankFuel = NotKept;

    private SceneObject? workingParts;
    private bool isAestheticCounted;

    /// <summary>The animator and the working parts show the present state, which most work steps merely confirm.</summary>
    private bool isStateShown;

    /// <summary>Comes before the new state is stored.</summary>
    public event Action<ConstructionState>? StateChange;
    public event Action<bool>? OnFlood;

    public ConstructionConfigItem Config => field ??= FindConfig();
    public EntityFlamer EntityFlamer { get; } = new();
    public ShiperRef ShiperRef => shiperRef;
    public EntityLayer EntityLayer => entityLayer;
    public bool IsHinder => isCollisionAbs;

    /// <summary>The disc that shows its reach while it is selected, if it has one.</summary>
    public SceneObject? Mark => Get<RangeMark>()?.mark;

    /// <summary>The ship that it belongs to: the player's, unless it is given another.</summary>
    public Shiper Shiper
    {
        get => field ?? MainShip.Self.Shiper;
        set;
    }

    public bool IsShipConponent
    {
        get => isShipConponent;
        set => isShipConponent = value;
    }

    public ConstructionState ConstructionState
    {
        get => constructionState;
        set
        {
            if (value == constructionState && isStateShown)
                return;
            if (value != constructionState)
                StateChange?.Invoke(value);
            constructionState = value;
            baseAnimator?.SetInt("state", (int)value);
            workingParts?.IsActiveSelf = IsWorking;
            isStateShown = true;
        }
    }

    public bool IsWorking => constructionState == ConstructionState.Work;

    public bool IsFlood
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnFlood?.Invoke(value);
        }
    }

    public override string Explain => Config.explain;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;
    public override Picture? DefaultIcon => Config.showSprite;

    protected Animator? baseAnimator { get; private set; }

    /// <summary>What its <see cref="RangeCheck"/> holds. Only for a construction that has one.</summary>
    protected List<Entity> InRange => Sensor.Entities;

    /// <inheritdoc cref="InRange"/>
    protected RangeCheck Sensor => field ??= Require<RangeMark>().sensor!;

    // Taken here and not at its start, since a save can come between its creation and its first frame.
    public override object ToJson()
    {
        shiperRef.entityID = Shiper.Shipable.ShiperRef.entityID;
        tankFuel = Get<ConFueler>()?.Fuel ?? 0;
        return base.ToJson();
    }

    public override void FromJson()
    {
        base.FromJson();
        if (tankFuel >= 0 && Get<ConFueler>() is { } tank)
            tank.Fuel = tankFuel;
    }

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.conInfoPanel);

    /// <summary>Sets the state to working or free, and gives it: the heart of most work steps.</summary>
    protected ConstructionState WorkWhen(bool isWorking) =>
        ConstructionState = isWorking ? ConstructionState.Work : ConstructionState.Free;

    protected override void OnCreate()
    {
        base.OnCreate();
        baseAnimator = Get<Animator>();
        workingParts = SceneObject.Find("Working");
        isStateShown = false;
        id = Config.id;
        collisions.AddRange(Config.collisions);
        emptyPositions.AddRange(Config.emptyPositions);
        if (Get<BoxCollider>() is { } box)
            FitToFootprint(box);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        ConstructionState = ConstructionState.Free;
        ConstructionManager.Instance.Register(this);
        if (isShipConponent)
            Shiper.ModifyComponent(this, isAdd: true);
        else
            Shiper.OtherComponents.Add(this);
        isAestheticCounted = Shiper == MainShip.Self.Shiper;
        if (isAestheticCounted)
            DecorateManager.Instance.AestheticRate += aestheticRate;
        EntityFlamer.Init(this);
        EntityFlamer.onBurnEnd += OnBurnEnd;
        if (this is not IConSupport)
            Every(supportTimeMax, CheckFlood, firstAfter: supportTimeMax);
        Template.Of<ConStatePanel>().Instantiate(SceneObject);
        RoomManager.Instance.AddConstruction(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (constructionState != ConstructionState.Damage)
            damageTimer = 0;
        else if (damageTimer.Tick(damageTimeMax))
            Collapse();
        EntityFlamer.UpdateFlame();
    }

    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading)
            return;
        ConstructionManager.Instance.Logout(this);
        if (isAestheticCounted)
            DecorateManager.Instance.AestheticRate -= aestheticRate;
    }

    private void CheckFlood()
    {
        if (isShipConponent && isDeckSupport)
            IsFlood = !MainShip.CheckOnShip(Position);
    }

    private ConstructionConfigItem FindConfig()
    {
        var records = ConfigurationManager.Instance.ConstructionConfigItems;
        if (id != Unresolved)
            return records[id];
        foreach (var record in records.Values)
            if (record.constructionPrefabId == TemplateId || record.constructionPrefabIds.Contains(TemplateId))
                return record;
        throw new InvalidOperationException($"No construction record builds {SceneObject.Name}.");
    }
}
