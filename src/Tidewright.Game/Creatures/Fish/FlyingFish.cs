namespace Tidewright.Game.Creatures;

/// <summary>
/// A fish that the rain brings. It skims and dives by turns, cannot be hurt under water, and sets its whole school on
/// whoever strikes it.
/// </summary>
public sealed class FlyingFish : Creature, IAttacker
{
    private const float FlightHeight = 2;
    private const float DiveHeight = 1;

    [Saved]
    public float hideTimeMax;

    [Saved]
    public float showTimeMax;

    public EntityShadow shadow = null!;

    private float flyTimer;

    /// <summary>It is under water, or on its way down.</summary>
    public bool IsHide { get; private set; }
    public float Interval => baseEnemy.Interval;

    private BaseEnemy baseEnemy => field ??= Require<BaseEnemy>();

    /// <summary>Its brain deals the bite.</summary>
    public void Attack(IAttacked attacked) { }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        if (IsHide)
            return;
        baseEnemy.OnHurt(hurt, attacker);
        if (attacker is not IAttacked foe)
            return;
        foreach (var member in RainEffect.flyingFishs)
        {
            if (member is not FlyingFish { baseEnemy.AttackTarget: null } mate)
                continue;
            mate.baseEnemy.SetAttackTarget(foe);
            mate.IsHide = false;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (flyTimer.Tick(IsHide ? hideTimeMax : showTimeMax))
        {
            IsHide = !IsHide;
            Require<EntitySounder>().Play();
        }
        shadow.hight = Math.Clamp(shadow.hight + (IsHide ? -Time.Delta : Time.Delta), DiveHeight, FlightHeight);
        animator?.SetBool("isHide", IsHide && shadow.hight <= DiveHeight);
    }
}
