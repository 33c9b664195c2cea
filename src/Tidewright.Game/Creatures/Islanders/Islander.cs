namespace Tidewright.Game.Creatures;

/// <summary>
/// A native of an island, peaceful until it is provoked. What its strike does is up to the <see cref="IslanderAttack"/>
/// beside it.
/// </summary>
public sealed class Islander : Chaser
{
    /// <summary>Those of one nest defend each other.</summary>
    public bool isGroup;

    /// <summary>It walks and chases; otherwise it strikes from where it stands, however far.</summary>
    public bool isCombat = true;

    public event Action<IAttacked>? onAttack;

    /// <summary>Run at each hurt, with the hurt and whoever caused it.</summary>
    public event Action<float, IAttacker?>? onHurt;

    /// <summary>Run once it is dead and gone.</summary>
    public event Action? onDeath;

    /// <summary>Setting it does nothing while it has one.</summary>
    public IAttacked? AttackTarget
    {
        get => attackTarget;
        set => StartFollow(value);
    }

    protected override int KillCount => 0;
    protected override bool StandsOverDead => true;

    // It minds a stone beetle, or a thing, but does not go after it.
    public override void StartFollow(IAttacked? foe)
    {
        if (foe is Biology and not StoneBeetle)
            base.StartFollow(foe);
        else
            attackTarget ??= foe;
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        onHurt?.Invoke(hurt, attacker);
    }

    public override void OnDeath()
    {
        base.OnDeath();
        onDeath?.Invoke();
    }

    /// <summary>Calls the others of its nest against whoever hurt it.</summary>
    public void OnGroup(float hurt, IAttacker? attacker)
    {
        if (attacker is not IAttacked foe || SpawnItem?.NestEntity.OrNull()?.Get<SpawnNest>() is not { } nest)
            return;
        foreach (var neighbour in nest.SpawnItems)
            (neighbour as Islander)?.StartFollow(foe);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isGroup)
            onHurt += OnGroup;
    }

    protected override void Act()
    {
        attackTarget = attackTarget.OrNull();
        if (isCombat)
            base.Act();
        else if (attackTarget is null)
            attackTimer = 0;
        else if (attackTimer.Tick(interval))
            Attack(attackTarget);
    }

    protected override void Strike(IAttacked attacked) => onAttack?.Invoke(attacked);
}
