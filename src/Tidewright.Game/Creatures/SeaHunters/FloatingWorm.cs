/*
 * The base class picks the prey, swims and turns for home, and calls Hunt while there is a target.
 * Hunt sets the heading or shoots. Having a target also decides whether the worm shows itself and
 * can be hurt.
 */
namespace Tidewright.Game.Creatures;

/// <summary>Lurks under water, out of harm's way, and rises to shoot spikes at whatever living thing comes near.</summary>
public sealed class FloatingWorm : LeashedSwimmer, IAttacker
{
    private const float Spread = 15;
    private const float Force = 100;

    public float hideSpeed;

    /// <summary>It shoots from this near.</summary>
    public float skillRange;

    private float attackTimer;

    public float Interval => 3;

    protected override float Speed => hideSpeed;

    public void Attack(IAttacked attacked)
    {
        animator?.Trigger("isAttack");
        // A spread of 15 in fan steps of 15 gives three spikes, at -15, 0 and 15 degrees from the
        // aim.
        StartRoutine(SkillTemplate.Volley(this, attacked, EntityIds.WormSpike, Force, Spread));
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        if (attackTarget is not null)
            base.OnHurt(hurt, attacker);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck!.onPredicate = static entity => entity is IAttacked and not FloatingWorm;
    }

    protected override void Act()
    {
        // Charges up to 3 seconds even without prey, and before base.Act, so that Hunt sees this
        // frame's time.
        if (attackTimer < Interval)
            attackTimer += Time.Delta;
        base.Act();
        animator?.SetBool("isShow", attackTarget is not null);
    }

    protected override bool Hunt(Biology prey)
    {
        var gap = Position.DistanceTo(prey.Position) - skillRange;
        if (gap >= 0)
        {
            direction = Position.DirectionTo(prey.Position);
        }
        else if (attackTimer >= Interval)
        {
            // The cast holds because the range check's predicate admits only IAttacked entities.
            Attack((IAttacked)prey);
            (attackTimer, direction) = (0, Vector2.Zero);
        }
        return IsAboutToStrike(gap, Interval - attackTimer);
    }
}
