namespace Tidewright.Game.Creatures;

/// <summary>Patrols the kelp round its den and runs down any of the crew that it sees. It does not strike back.</summary>
public sealed class Shark : LeashedSwimmer, IAttacker
{
    private static readonly Cell Bite = new(25, 35);

    public float idleSpeed;
    public float followSpeed;

    /// <summary>It loses its prey beyond this.</summary>
    public float viewRange;

    /// <summary>The reach of its bite.</summary>
    public float skillRange;

    private float attackTimer;

    public float Interval => 5;

    protected override float Speed => attackTarget is null ? idleSpeed : followSpeed;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Chance.Range(Bite.X, Bite.Y), this);
        animator?.Trigger("isAttack");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck!.KeepingPersons();
    }

    protected override void Act()
    {
        if (attackTimer > 0)
            attackTimer -= Time.Delta;
        base.Act();
    }

    protected override bool Hunt(Biology prey)
    {
        var distance = Position.DistanceTo(prey.Position);
        if (distance >= skillRange)
        {
            direction = Position.DirectionTo(prey.Position);
        }
        else if (attackTimer <= 0)
        {
            attackTimer = Interval;
            Attack((IAttacked)prey);
        }
        if (distance > viewRange)
            attackTarget = null;
        return IsAboutToStrike(distance - skillRange, attackTimer);
    }
}
