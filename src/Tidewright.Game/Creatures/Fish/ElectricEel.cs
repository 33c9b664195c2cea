/*
 * Answers a catch or a blow with a possible shock: Fishing and OnHurt let the base class act
 * first, then both hand the other party to BeatBack, which rolls the chance and calls Attack.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A fish that may shock whoever lands it or strikes it.</summary>
public sealed class ElectricEel : Swimmer, IAttacker
{
    private const float ShockChance = 0.35f;
    private const int WeakestShock = 5;
    private const int StrongestShock = 9;

    /// <summary>It only ever strikes back.</summary>
    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Chance.Range(WeakestShock, StrongestShock + 1), this);
        Require<Animator>().Trigger("isAttack");
        GameAudioManager.Instance.PlaySound(Sounds.Zap, host: SceneObject);
    }

    public override void Fishing(Entity fishermen)
    {
        base.Fishing(fishermen);
        BeatBack(fishermen);
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        BeatBack(attacker as Entity);
    }

    private void BeatBack(Entity? foe)
    {
        // The foe is null when a blow has no attacker or one that is not an Entity; the type test
        // rejects that before Exists is asked.
        if (Chance.Roll(ShockChance) && foe is IAttacked victim && foe.Exists())
            Attack(victim);
    }
}
