namespace Tidewright.Game.Creatures;

/// <summary>A hostile whose chasing and striking are done by the <see cref="BaseEnemy"/> beside it.</summary>
public abstract class Hunter : Hostile, IAttacker
{
    /// <summary>What its strike brings upon a person, beside the damage.</summary>
    public BuffInfo? buff;

    public float Interval => baseEnemy.Interval;

    protected BaseEnemy baseEnemy => field ??= Require<BaseEnemy>();

    public virtual void Attack(IAttacked attacked)
    {
        if (buff is not null && attacked is Person person)
            person.Buffer.AddBuff(buff.id);
    }

    public override void OnHurt(float hurt, IAttacker? attacker) => baseEnemy.OnHurt(hurt, attacker);

    protected override void Act() => baseEnemy.HuntCrew();
}
