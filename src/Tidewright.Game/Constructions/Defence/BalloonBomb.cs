namespace Tidewright.Game.Constructions;

/// <summary>Blasts every creature that touches it, friend or foe. Only persons and gulls know to keep clear.</summary>
public sealed class BalloonBomb : Construction, IAttacker
{
    private const float Damage = 200;

    public float Interval => 15;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Damage, this);
        baseAnimator?.Trigger("isAttack");
    }

    public override string ToStatement() => base.ToStatement() + Tr("\n伤害：200\n");

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += collider =>
        {
            if (collider.Get<Biology>() is IAttacked victim and not (Person or SeaMew))
                Attack(victim);
        };
    }
}
