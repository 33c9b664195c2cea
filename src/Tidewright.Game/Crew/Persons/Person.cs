namespace Tidewright.Game.Crew;

/// <summary>
/// One of the crew, or a stranger on another ship: a person belongs to the crew exactly while its ship is the main one.
/// Talents, states, equipment and tasks act on it through its values and its events.
/// </summary>
public partial class Person : Animal, IAttacker, IAttacked, IDietary, IShipStruct
{
    /// <summary>The most that an ability counts for.</summary>
    public const float AbilityMax = 10;

    /// <summary>How much faster work goes for each point of ability.</summary>
    public const float AbilityRate = 0.2f;

    private const float SlowestWalk = 1;

    /// <summary>It follows no time table and runs only warning tasks, as at war.</summary>
    public bool isForcedTask;

    /// <summary>What states add to the health maximum for a while. Like them, it is not saved.</summary>
    public float tempHealthMax;

    public event Action? OnInitializePerson;

    /// <summary>It has woken up, from that bed or from the floor.</summary>
    public event Action<Construction?>? OnSleepWakeAction;

    public RoleConfig RoleConfig { get; private set; } = null!;
    public Buffer Buffer { get; private set; } = null!;
    public AIBehavior IBehavior { get; private set; } = null!;
    public WorkLine WorkLine { get; private set; } = null!;
    public Communicator Communicator { get; private set; } = null!;
    public RoleBag RoleBag { get; private set; } = null!;
    public BubbleFace BubbleFace { get; private set; } = null!;

    /// <summary>The needs of this life period have been seen to.</summary>
    public bool IsLifeEnd { get; set; }
    public PersonExecuteState ExecuteState { get; set; }
    public ISleepCon? Bed { get; set; }

    /// <summary>The carpet that it stands on and takes its ease from, while it does.</summary>
    public MagicCarpet? DiningTable { get; set; }

    /// <summary>It is a pet's master, and adopts no other.</summary>
    public bool IsHasPet
    {
        get => isHasPet;
        set => isHasPet = value;
    }

    /// <summary>How many ghosts haunt it now.</summary>
    public int GhostCount { get; set; }
    public bool IsFearGhost => moodDegree < ghostMoodMin;

    public string FullName => fullName;
    public override string Title => fullName;
    public Picture Icon => RoleConfig.icon;
    public override Picture? DefaultIcon => Icon;

    public float MoveSpeed => Math.Max(SlowestWalk, GetBasePropertyValue(moveSpeed));
    public float Strength => GetBasePropertyValue(strength);
    public float Mentality => GetBasePropertyValue(mentality);
    public float Charm => GetBasePropertyValue(charm);

    /// <summary>The health maximum without what states add.</summary>
    public float BaseHealthMax
    {
        get => healthMax;
        set => healthMax = value;
    }

    public override float HealthMax
    {
        get => healthMax + tempHealthMax;
        set => healthMax = value - tempHealthMax;
    }

    public static float GetBasePropertyValue(BaseProperty baseProperty) =>
        Math.Clamp(baseProperty.Value, 0, AbilityMax);

    /// <summary>Makes a person who has just been created into the one that was rolled.</summary>
    public virtual void InitializePerson(RoleProperty roleInitProperty)
    {
        fullName = RoleConfig.fullName;
        moveSpeed.baseValue = roleInitProperty.MoveSpeedMax;
        strength.baseValue = roleInitProperty.Strength;
        mentality.baseValue = roleInitProperty.Mentality;
        charm.baseValue = roleInitProperty.Charm;
        foreach (var talent in roleInitProperty.Talents)
            Buffer.AddBuff(talent.id);
        PerfectBaseProperty();
        excreteTimer = Chance.Range(0, (int)GameValue.PartRate);
        OnInitializePerson?.Invoke();
    }

    public void SleepWake(Construction? bed) => OnSleepWakeAction?.Invoke(bed);

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.personInfoPanel);

    public override void FromJson()
    {
        base.FromJson();
        BindRole();
        if (!IsDead)
            return;
        // The crew mourned before the save was made.
        isDiedAction = true;
        LieDead();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Buffer = Require<Buffer>();
        IBehavior = Require<AIBehavior>();
        m_animator = Require<Animator>();
        WorkLine = SceneObject.Find("WorkTool/WorkLine")!.Require<WorkLine>();
        Communicator = Require<Communicator>();
        RoleBag = Require<RoleBag>();
        BubbleFace = Require<BubbleFace>();
        BindRole();
        if (fullName == "")
            fullName = EntityConfig.title;
        shiper = MainShiper;
        PersonManager.Instance.AddPerson(this, isPlayer: false);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Shiper = shiper;
        FindPathPlus.pathGrid = shiper.ShipGrid;
        CheckShiper();
        if (!IsDead)
            ScheduleRoleEvents();
    }

    // The values of worn equipment were saved with the person; what it does was not.
    protected override void ReadArchive()
    {
        base.ReadArchive();
        foreach (var worn in RoleBag.Equip)
        foreach (var effect in worn.Config.effects.OfType<EquipEffect>())
            effect.Attach(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        VitalMovement();
    }

    protected override void OnExcrete()
    {
        base.OnExcrete();
        Droppings.Leave(this);
    }

    /// <summary>Puts a newcomer's own supply into the holds of its ship.</summary>
    protected void Bring(ResourceItem supply, Vector2 localPosition) =>
        EntityManager.Instance.TryCreateEntityResouce(
            localPosition,
            out _,
            supply.resourceId,
            supply.count,
            HoldState.Hold,
            shiper.SceneObject
        );

    private void BindRole()
    {
        RoleConfig = ConfigurationManager.Instance.RoleConfigItems[roleID];
        inspirationUnit.Person = this;
    }

    private void ScheduleRoleEvents() => GameEventController.Instance.AddRoleEvents(this, RoleConfig.roleEvents);
}
