namespace Tidewright.Game.World;

/// <summary>A fire on a creature or a construction. It hurts that, heats what is near, and lasts until it burns out or is put out.</summary>
public sealed class CatchFire : Entity, IAttacker, IAttacked
{
    private const float Hurt = 2;
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Outfire];

    [Saved]
    public float burningTimeMax;

    /// <summary>Its strength; at 0 it is out.</summary>
    [Saved]
    public float burnRate;

    /// <summary>The id of what it burns, so that a load can set it alight again; -1 for none.</summary>
    [Saved]
    public long burningTargetID = -1;

    private readonly List<IFlammable> flammables = [];
    private float attackTimer;
    private float burningTimer;

    /// <summary>None in a fire that a load could not put back on its target, which goes out at once.</summary>
    public Entity? BurningTarget { get; private set; }

    public float Interval => 2;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    public static bool CheckBurn(Entity entity) =>
        entity is IFlammable { EntityFlamer.CatchFire: null } and not (Deck or IFireproof);

    /// <summary>Sets a thing alight, and the feed says what burns and why.</summary>
    /// <param name="cause">What set it burning, as the player reads it: "lightning", "the blast of Depth bomb".</param>
    public static bool TryBurning(Entity entity, string cause)
    {
        if (
            !CheckBurn(entity)
            || !EntityManager.Instance.TryCreateEntityById<CatchFire>(
                Vector2.Zero,
                EntityIds.Fire,
                out var fire,
                entity.SceneObject
            )
        )
            return false;
        fire.Burn(entity);
        LogPanel.OnLog(Tr("{0} caught fire: {1}", entity.Title, cause), fire.DefaultIcon);
        return true;
    }

    public override object ToJson()
    {
        burningTargetID = BurningTarget?.entityID ?? -1;
        return base.ToJson();
    }

    public void Attack(IAttacked attacked) => attacked.OnHurt(Hurt, this);

    public void OnHurt(float hurt, IAttacker? attacker) => burnRate -= hurt;

    protected override void OnCreate()
    {
        base.OnCreate();
        var rangeCheck = GetInChildren<RangeCheck>()!;
        rangeCheck.EnterAction += other =>
        {
            if (other.Get<IFlammable>() is { } flammable)
                flammables.Add(flammable);
        };
        rangeCheck.ExitAction += other =>
        {
            if (other.Get<IFlammable>() is { } flammable)
                flammables.Remove(flammable);
        };
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (GetInParents<MainShip>() is null || BurningTarget is null)
            return;
        TipPanel.Instance.AddTip(Tips.Fire);
        Person.TryAutoOutfire(this);
        AssistOptionPanel.GetThis().warToggle.IsOn = true;
    }

    // Back on what it burnt at the save, unless that is gone or already burns with another fire.
    protected override void ReadArchive()
    {
        base.ReadArchive();
        // Temporary things all share the id -1, so one of them cannot be told from another.
        if (
            burningTargetID < 0
            || EntityManager.Instance.FindEntity(burningTargetID) is not { } target
            || !CheckBurn(target)
        )
            return;
        SceneObject.SetParent(target.SceneObject);
        LocalPosition = Vector2.Zero;
        Burn(target);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!BurningTarget.Exists())
        {
            EntityManager.Instance.DestroyEntity(this);
            return;
        }
        foreach (var neighbour in flammables)
            if (neighbour.Exists() && neighbour.EntityFlamer.CatchFire is null)
                neighbour.EntityFlamer.HeatBy(BurningTarget);
        Scorch();

        if (burningTimer.Tick(burningTimeMax))
        {
            EntityManager.Instance.DestroyEntity(this);
            ((IFlammable)BurningTarget).EntityFlamer.OnBurntOut();
        }
        else if (burnRate <= 0)
        {
            EntityManager.Instance.DestroyEntity(this);
            AchievementManager.Instance.OutfireCount++;
        }
    }

    private void Burn(Entity target)
    {
        BurningTarget = target;
        ((IFlammable)target).EntityFlamer.CatchFire = this;
    }

    // The blow falls in the frame after the interval has passed, so once every two seconds and a frame.
    private void Scorch()
    {
        if (attackTimer <= Interval)
            attackTimer += Time.Delta;
        else if (BurningTarget is IAttacked victim)
        {
            Attack(victim);
            attackTimer = 0;
        }
    }
}
