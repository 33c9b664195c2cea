namespace Tidewright.Game.Creatures;

/// <summary>
/// A hostile that idles until it has a target, then walks up to it and strikes at intervals. Unless a kind says
/// otherwise it keeps to land, turns on whoever hurts it, and gives up a chase that brings no blow.
/// </summary>
public abstract class Chaser : Hostile, IAttacker
{
    private const float StandChance = 0.5f;

    /// <summary>Seconds between strikes.</summary>
    public float interval = 3;

    /// <summary>The least and the most damage of a strike.</summary>
    public Vector2 attackSize;
    public float attackRange = 1;
    public float moveSpeed = 1;

    /// <summary>Seconds without a strike after which it gives up; 0 for never.</summary>
    public float hostilityTimeMax;

    /// <summary>Seconds between changes of mind while it idles.</summary>
    public float idleTimeMax = 3;

    protected IAttacked? attackTarget;
    protected float attackTimer;
    protected float speed;
    protected Vector2 direction;

    private float hostilityTimer;
    private float idleTimer;

    public enum State
    {
        Idle,
        Follow,
    }

    public State state { get; protected set; }
    public float Interval => interval;

    /// <summary>It does not forget a target that has died.</summary>
    protected virtual bool StandsOverDead => false;

    /// <summary>Whether it shows its run, or none for a kind that has no run to show.</summary>
    // With a heading too, not speed alone: one that has stopped to strike would otherwise run on the spot.
    protected virtual bool? IsRun => speed > 0 && direction != Vector2.Zero;

    public virtual void Attack(IAttacked attacked)
    {
        animator?.Trigger("isAttack");
        Strike(attacked);
        hostilityTimer = 0;
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        if (attacker is IAttacked foe)
            StartFollow(foe);
    }

    /// <summary>Takes a target, unless it has one.</summary>
    public virtual void StartFollow(IAttacked? foe)
    {
        if (attackTarget is null && foe is not null)
            (attackTarget, state, hostilityTimer) = (foe, State.Follow, 0);
    }

    protected override void Act()
    {
        if (attackTarget is not null && hostilityTimeMax > 0 && hostilityTimer.Tick(hostilityTimeMax))
            attackTarget = null;
        if (attackTimer < interval)
            attackTimer += Time.Delta;
        var isPoised = false;
        if (state == State.Follow)
        {
            isPoised = Follow();
            speed = moveSpeed;
        }
        else
        {
            Idle();
        }
        Move();
        if (IsRun is { } isRun)
            animator?.SetBool("isRun", isRun);
        animator?.SetBool(WindUp.Pose, isPoised);
    }

    protected virtual void Strike(IAttacked attacked) => attacked.OnHurt(Chance.Between(attackSize), this);

    /// <summary>The point that it must come near to strike its prey.</summary>
    protected virtual Vector2 GoalFor(Biology prey) => prey.Position;

    protected virtual void Idle()
    {
        if (idleTimer.Tick(idleTimeMax))
            (speed, direction) = Chance.Roll(StandChance) ? (0, direction) : (moveSpeed, Roaming.AnyDirection());
    }

    protected virtual void Move()
    {
        if (!GameMap.CheckLand(Position))
            direction = -direction;
        Advance();
    }

    protected void Advance()
    {
        if (direction == Vector2.Zero)
            return;
        Position += direction * speed * Time.Delta;
        this.Face(direction);
    }

    /// <returns>Whether a blow is about to fall.</returns>
    private bool Follow()
    {
        if (attackTarget is not Biology { IsDestroyed: false } prey)
        {
            // What is gone must not keep it from taking another.
            (state, attackTarget) = (State.Idle, attackTarget.OrNull());
            return false;
        }
        if (prey.IsDead)
        {
            attackTarget = StandsOverDead ? attackTarget : null;
            return false;
        }
        var goal = GoalFor(prey);
        var gap = Position.DistanceTo(goal) - attackRange;
        if (gap >= 0)
        {
            direction = Position.DirectionTo(goal);
        }
        else if (attackTimer >= interval)
        {
            this.Face(prey.Position - Position);
            Attack(attackTarget);
            (attackTimer, direction) = (0, Vector2.Zero);
        }
        return IsAboutToStrike(gap, interval - attackTimer);
    }
}
