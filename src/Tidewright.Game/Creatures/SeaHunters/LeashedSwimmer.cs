namespace Tidewright.Game.Creatures;

/// <summary>A swimmer that keeps to the water round its nest. When it has strayed it drops everything, swims home and heals.</summary>
public abstract class LeashedSwimmer : Hostile
{
    /// <summary>Beyond the second distance from home it turns back, until it is within the first.</summary>
    public Vector2 moveRange;

    /// <summary>Seconds between headings while it roams.</summary>
    public float moveTimeMax = 2;

    protected Vector2 direction;

    private float moveTimer;

    public bool IsReturning { get; private set; }

    /// <summary>Whom it is after.</summary>
    public Biology? attackTarget { get; protected set; }

    protected override int KillCount => 0;

    /// <summary>See <see cref="Roaming.SpeedScale"/>.</summary>
    protected abstract float Speed { get; }

    /// <summary>Those that it could go for, in the order in which they came near.</summary>
    protected RangeCheck? rangeCheck { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>();
    }

    // One without a nest is at home where it first appeared.
    protected override void OnlyInitailzed()
    {
        if (SpawnItem?.Nest is null)
            bornPosition = new Vector3(Position, 0);
    }

    protected override void Act()
    {
        if (attackTarget is { IsDead: true } or { IsDestroyed: true })
            attackTarget = null;
        animator?.SetBool(WindUp.Pose, attackTarget is not null && Hunt(attackTarget));
        if (attackTarget is null && !IsReturning)
            Roam();
        Swim();
        KeepNearHome();
    }

    /// <summary>A frame of the chase.</summary>
    /// <returns>Whether a blow is about to fall.</returns>
    protected virtual bool Hunt(Biology prey) => false;

    private void Roam()
    {
        if (moveTimer.Tick(moveTimeMax))
            direction = Roaming.AnyDirection();
        // The first living one in its sensor: one who died within it is passed over at once, where taking the body for a
        // frame would only hold the hunt up.
        attackTarget = (Biology?)
            rangeCheck?.Entities.Find(static entity => entity is Biology { IsDead: false, IsDestroyed: false });
        if (attackTarget is not null)
            direction = Vector2.Zero;
    }

    private void Swim()
    {
        if (direction == Vector2.Zero)
            return;
        var next = Position + direction * Speed * Roaming.SpeedScale * Time.Delta;
        // Sharks and worms keep off land like the sea wolf, or they would swim across islands; one that is on land
        // already may leave it.
        if (!GameMap.CheckLand(next) || GameMap.CheckLand(Position))
            Position = next;
        this.Face(direction);
    }

    private void KeepNearHome()
    {
        var home = SpawnItem?.NestPosition ?? bornPosition.AsVector2();
        var distance = Position.DistanceTo(home);
        if (distance > moveRange.Y)
            (direction, attackTarget, IsReturning) = (Position.DirectionTo(home), null, true);
        else if (IsReturning && distance < moveRange.X)
            (IsReturning, Health) = (false, HealthMax);
    }
}
