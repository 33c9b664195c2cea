namespace Tidewright.Game.Constructions;

public enum DeckType
{
    [Description("木制甲板")]
    Wooden,

    [Description("钢制甲板")]
    Steel,
}

/// <summary>One cell of the hull. Knocks wear it, it leaks when badly hurt, and it asks the crew to mend it before it sinks.</summary>
public sealed class Deck : ShipComponent, IEntityTile, IConSupport, IAcceptResource, IConstrcutionInfoDurability
{
    /// <summary>At this durability and below it is damaged.</summary>
    public const float LeakDurability = 25;

    public int index;
    public List<ResourceItem> repairResources = [];
    public string tileName = "";

    [Saved]
    public float durabilityMax = 100;

    [Saved]
    public float durability = 100;

    /// <summary>Durability that it regains each second by itself.</summary>
    public float autoRecoverSpeed;
    public DeckType DeckType;

    /// <summary>Durability lost for each unit of a knock's speed, up to <see cref="collisionMax"/>.</summary>
    public float shockRate = 4;
    public float collisionMax;

    public SceneObject deckLeak = null!;
    public SceneObject wake = null!;
    public SpriteRenderer cracks = null!;

    private List<DemandResource>? repairDemands;
    private bool isAwaitRepair;

    // What the leak and the cracks show, kept here so that a sound deck need not touch them each frame.
    private bool isLeakShown;
    private bool isWearShown;

    public int Index => index;
    public Tile TileBase => Tile.Named(tileName);
    public float Durability => durability;
    public float DurabilityMax => durabilityMax;

    public override List<ResourceItem> RepairResources
    {
        get => repairResources;
        set => repairResources = value;
    }

    public void Collision(float speed) => durability -= Math.Min(shockRate * speed, collisionMax);

    public void Accept(EntityResource stack) => stack.OnClear();

    /// <summary>Only the decks on the hull's rim stir the water.</summary>
    public void ShowWake(bool isOnRim) => wake.IsActiveSelf = isOnRim;

    public override void Repair()
    {
        base.Repair();
        durability = durabilityMax;
    }

    public override void DestructImmediate()
    {
        base.DestructImmediate();
        TipPanel.Instance.AddTip(Tips.DeckLost);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (isLeakShown, isWearShown) = (deckLeak.IsActiveSelf, cracks.Enabled);
    }

    protected override void OnlyInitailzed()
    {
        if (Config.id == ConstructionIds.Deck)
            AchievementManager.Instance.DeckCount++;
        else
            AchievementManager.Instance.DeckCount1++;
    }

    protected override void OnFrame()
    {
        var isLeaking = durability <= LeakDurability;
        ConstructionState = isLeaking ? ConstructionState.Damage : ConstructionState.Work;
        if (isLeakShown != isLeaking)
            deckLeak.IsActiveSelf = isLeakShown = isLeaking;
        if (durability <= 0)
        {
            DestructImmediate();
            return;
        }
        if (isLeaking && !isAwaitRepair)
            AskForRepair();
        if (durability < durabilityMax)
            durability += autoRecoverSpeed * Time.Delta;
        ShowWear();
        base.OnFrame();
    }

    // The root makes the first knock plain to see.
    private void ShowWear()
    {
        var isWorn = durability < durabilityMax;
        if (isWearShown != isWorn)
            cracks.Enabled = isWearShown = isWorn;
        if (isWorn)
            cracks.color = Color.White.Faded(MathF.Sqrt(Maths.ShareBetween(durabilityMax, LeakDurability, durability)));
    }

    private void AskForRepair()
    {
        if (!GameValue.Current.CheckResourcesCount(repairDemands ??= DemandResource.Of(repairResources)))
            return;
        isAwaitRepair = true;
        var task = new MyRepairTask(this);
        task.SuccessEvent += StopWaiting;
        task.AbortEvent += StopWaiting;
        TaskController.Instance.AddTaskToMain(task);
    }

    private void StopWaiting() => isAwaitRepair = false;
}
