namespace Tidewright.Game.World;

/// <summary>Where a stack is: loose in the world, carried by a person, in the ship's holds, or inside a container.</summary>
public enum HoldState
{
    [Description("未拥有")]
    Not,

    [Description("使用中")]
    Use,

    [Description("拥有（散落）")]
    Hold,

    [Description("存储")]
    Store,
}

/// <summary>An amount of one resource. Moving it between its holding states keeps the ship's tally in step.</summary>
public sealed partial class EntityResource : Entity
{
    /// <summary>A person nearer than this to a dropped stack goes to pick it up.</summary>
    private const float CollectRange = 20;

    /// <summary>The most that one stack holds: beyond it, a count no longer changes by one when one is taken.</summary>
    public const float MostCount = 1 << 24;

    [Saved]
    private float _count;

    [Saved]
    public int saveId;

    [Saved]
    private HoldState holdState;

    [Saved]
    public bool isStore;

    [Saved]
    public int storerID;

    [Saved]
    public bool isInBag;

    [Saved]
    public int bagRoleID;

    /// <summary>The freshness left in food, in days at 25 degrees.</summary>
    [Saved]
    public float shelfLife;

    /// <summary>The durability left in equipment.</summary>
    [Saved]
    public float useLife;

    [Saved]
    public bool isSpoiled;

    /// <summary>The container that it lies in.</summary>
    public IStore? store;

    /// <summary>What took it while it lay loose (a creature that swallowed it), so that an order for it can say so.</summary>
    public Entity? TakenBy { get; set; }

    private Entity? storer;
    private Person? bagRole;

    public EntityResourceConfigItem Config { get; private set; } = null!;

    /// <summary>Setting it does no bookkeeping: take from a held stack through <see cref="GameValue"/>.</summary>
    public float Count
    {
        get => _count;
        set => _count = value;
    }

    /// <summary>Whether the ship's store counts it.</summary>
    public bool IsInHolds => IsCounted(holdState);

    /// <summary>Going from the holds into use takes the whole count from the tally and from the stack, which empties it.</summary>
    public HoldState HoldState
    {
        get => holdState;
        set
        {
            if (IsInHolds && !IsCounted(value))
            {
                GameValue.Current.RemoveResourceHold(this, Count, isDiscard: value == HoldState.Not);
                SetShow(true);
            }
            else if (!IsInHolds && IsCounted(value))
            {
                GameValue.Current.AddResourceHold(this);
                isFading = true;
            }
            holdState = value;
        }
    }

    /// <summary>The entity whose container it lies in.</summary>
    public Entity? Storer
    {
        get => storer;
        set => (storer, isStore, storerID) = (value, value is not null, (int)(value?.entityID ?? 0));
    }

    /// <summary>The person whose bag it is in.</summary>
    public Person? BagRole
    {
        get => bagRole;
        set => (bagRole, isInBag, bagRoleID) = (value, value is not null, (int)(value?.entityID ?? 0));
    }

    /// <summary>Replaces two stacks of one resource by a fresh, loose one. Different resources give none.</summary>
    public static EntityResource? operator +(EntityResource? a, EntityResource? b)
    {
        if (!a.Exists() || !b.Exists())
            return a.OrNull() ?? b.OrNull();
        if (!a.CheckSame(b))
            return null;
        var middle = (a.Position + b.Position) / 2;
        EntityManager.Instance.TryCreateEntityResouce(
            middle,
            out var merged,
            a.saveId,
            a.Count + b.Count,
            isAutoCollect: false
        );
        a.OnClear();
        b.OnClear();
        return merged;
    }

    public void Init(EntityResourceConfigItem config, float count, HoldState holdSate, bool isAutoCollect = true)
    {
        (Config, saveId) = (config, config.id);
        spriteRenderer.picture = config.sprite;
        Count = count;
        HoldState = holdSate;
        if (holdSate == HoldState.Not && isAutoCollect)
            AskToBeCollected();
        if (config.isEdible)
            shelfLife = config.edibleProperty.shelfLifeMax;
        if (config.isEquip)
            useLife = config.equipProperty.lifeMax;
    }

    public override object ToJson()
    {
        var record = base.ToJson();
        if (holdState != HoldState.Not)
            return record;
        if (SceneObject.Parent?.Get<Thief>() is not null)
            return AsCarried();
        // Loose loot may lie under the ship, but a load files it with what drifts in the world.
        transformData.position = new Vector3(Position, 0);
        return record;
    }

    public bool CheckSame(EntityResource other) => saveId == other.saveId;

    /// <summary>Empties the stack, through the tally if that counts it. An empty stack goes in its next frame.</summary>
    public void OnClear()
    {
        if (IsInHolds)
            GameValue.Current.RemoveResourceHold(this, Count);
        else
            Count = 0;
    }

    // A thief's pockets are not saved. What they hold is saved as a stack carried aboard where the thief stands, which a
    // load puts into the holds, as it does every stack whose carrier it does not bring back; left loose, it would stay
    // behind in the sea once the ship sails. Only the record is altered: in the running game the stack stays pocketed.
    private EntityResource AsCarried()
    {
        var record = (EntityResource)MemberwiseClone();
        record.holdState = HoldState.Use;
        record.transformData = new TransformData
        {
            position = new Vector3(MainShip.Self.SceneObject.ToLocal(Position), 0),
        };
        return record;
    }

    private static bool IsCounted(HoldState state) => state is HoldState.Hold or HoldState.Store;

    // One who cannot reach it yet would give the order up once the way stays shut, and goods set afloat off the ship
    // (the merchant's) would then never come aboard: such an order waits with the dispatcher until somebody can.
    private void AskToBeCollected()
    {
        var nearest = PersonManager.Instance.people.MinBy(person => person.Position.DistanceTo(Position));
        if (nearest is null || nearest.Position.DistanceTo(Position) >= CollectRange)
            return;
        var salvage = new MySalvageTask(this);
        var canReach = MyGoAction.CheckFindPath(nearest, Position, MyGoAction.GetExecuteRange(salvage, nearest));
        TaskController.Instance.AddTaskToMain(salvage, canReach ? nearest : null);
    }
}
