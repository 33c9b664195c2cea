namespace Tidewright.Game.Creatures;

/// <summary>An animal that flinches when it is hit, and leaves its loot and nothing else when it dies.</summary>
public class Creature : Animal, IAttacked, ISpawnItem
{
    protected Animator? animator => field ??= Get<Animator>();

    public virtual void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        animator?.Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        Remains.Replace(this);
    }
}
