namespace Tidewright.Game.Constructions;

/// <summary>Jaws that bite one intruder and then set themselves again.</summary>
public sealed class BeastTrap : ShipWeapon, IAttacker
{
    /// <summary>It is armed.</summary>
    [Saved]
    public bool isAwait = true;

    [Saved]
    public float interval;

    [Saved]
    public float attack;

    private float timer;

    public float Interval => interval;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(attack, this);
        isAwait = false;
        Require<EntitySounder>().Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SpringWhenArmed(ref isAwait, ref timer, interval, Attack);
    }
}
