namespace Tidewright.Game.Creatures;

/// <summary>A pale arm that lashes everything near it three times, and fades.</summary>
public sealed class GhostTentacle : Biology, IAttacker
{
    private const float LifeSeconds = 6;

    public RangeCheck rangeCheck = null!;

    public float Interval => 2;

    public void Attack(IAttacked attacked) => attacked.OnHurt(Tentacle.RollBlow(), this);

    public override void OnDeath()
    {
        base.OnDeath();
        OnLeave();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        After(LifeSeconds, OnLeave);

        // Its sensor needs one step to feel what is there.
        Every(Interval, OnAttack, firstAfter: Simulation.Step);
    }

    private void OnAttack()
    {
        Require<Animator>().Trigger("isAttack");
        rangeCheck.Victims().ForEach(Attack);
    }

    private void OnLeave() => EntityManager.Instance.DestroyEntity(this);
}
