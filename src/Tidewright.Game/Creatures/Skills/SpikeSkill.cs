namespace Tidewright.Game.Creatures;

/// <summary>A spike of the crew's side that bursts from below and hurts the first foe that it touches.</summary>
public sealed class SpikeSkill : NonBiology, IAttacker
{
    private static readonly Cell Damage = new(20, 25);

    private bool isOnlyAttack;

    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        isOnlyAttack = true;
        attacked.OnHurt(Chance.Range(Damage.X, Damage.Y), this);
    }

    /// <summary>Its clip calls this as it ends.</summary>
    public void OnAttackEnd() => EntityManager.Instance.DestroyEntity(this);

    protected override void OnOverlapEnter(Collider other)
    {
        if (
            !isOnlyAttack
            && other.Get<Entity>() is IAttacked foe and not Ghost
            && PlayerController.CheckAttack((Entity)foe)
        )
            Attack(foe);
    }
}
