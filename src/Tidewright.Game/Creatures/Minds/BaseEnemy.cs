namespace Tidewright.Game.Creatures;

/// <summary>A brain for any creature: it wanders, runs down a living target and strikes it at intervals.</summary>
public sealed class BaseEnemy : Component
{
    private const float Reach = 1.5f;

    /// <summary>It moves its object directly, and not through a body.</summary>
    public bool isMoveTranslate = true;

    /// <summary>Seconds between headings while it wanders.</summary>
    public float idleTimeMax = 2;
    public float moveSpeed = 1;
    public float attackInterval = 3;

    /// <summary>The damage of a strike: from the first number to one below the second.</summary>
    public Cell attackRange = new(10, 15);

    private float idleTimer;
    private float attackTimer;
    private Vector2 direction;

    /// <summary>Without this it still decides and strikes, but stays where it is.</summary>
    public bool IsAutoMove { get; set; } = true;
    public IAttacked? AttackTarget { get; private set; }
    public float Interval => attackInterval;

    private Entity entity => field ??= Require<Entity>();
    private Body rb => field ??= Require<Body>();
    private Animator? animator => field ??= Get<Animator>();

    public void SetAttackTarget(IAttacked? attacked) => (AttackTarget, direction) = (attacked, Vector2.Zero);

    /// <summary>Turns on one of the crew, unless it has a target already.</summary>
    public void HuntCrew()
    {
        if (AttackTarget is null && Hostile.RandomCrew() is { } person)
            SetAttackTarget(person);
    }

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        if (entity is not Biology host)
            return;
        host.Health -= hurt;
        animator?.Trigger("isHurt");
        if (attacker is IAttacked foe)
            SetAttackTarget(foe);
    }

    /// <summary>For a host that is no <see cref="Creature"/>, which does this by itself.</summary>
    public void OnDeath() => Remains.Replace(entity);

    protected override void OnFrame()
    {
        if (entity.IsGone)
            return;
        if (attackTimer > 0)
            attackTimer -= Time.Delta;
        if (AttackTarget is null)
            Wander();
        else
            Chase();
        if (IsAutoMove)
            Move();
    }

    private void Wander()
    {
        idleTimer -= Time.Delta;
        if (idleTimer < 0)
            (idleTimer, direction) = (idleTimeMax, Roaming.AnyDirection());
    }

    private void Chase()
    {
        if (AttackTarget is not Biology { IsDead: false, IsDestroyed: false } prey)
        {
            AttackTarget = null;
            animator?.SetBool(WindUp.Pose, false);
            return;
        }
        direction = Position.DirectionTo(prey.Position);
        var distance = Position.DistanceTo(prey.Position);
        animator?.SetBool(WindUp.Pose, Hostile.IsAboutToStrike(distance - Reach, attackTimer));
        if (distance >= Reach || attackTimer > 0)
            return;
        attackTimer = attackInterval;
        Attack(AttackTarget);
    }

    private void Attack(IAttacked attacked)
    {
        if (entity is not IAttacker host)
            return;
        host.Attack(attacked);
        attacked.OnHurt(Chance.Range(attackRange.X, attackRange.Y), host);
        animator?.Trigger("isAttack");
    }

    private void Move()
    {
        if (isMoveTranslate)
            Position += direction * moveSpeed * Time.Delta;
        else
            rb.Velocity = direction * moveSpeed;
        // On top of its prey it would turn round in every frame.
        if (
            AttackTarget is not Biology { IsDestroyed: false } prey
            || MathF.Abs(prey.Position.X - Position.X) > moveSpeed * Time.Delta
        )
            this.Face(direction);
        animator?.SetBool("isRun", direction != Vector2.Zero);
    }
}
