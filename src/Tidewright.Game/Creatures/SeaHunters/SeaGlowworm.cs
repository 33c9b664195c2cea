namespace Tidewright.Game.Creatures;

/// <summary>A harmless drifter of the murky seas. Whoever strikes it may be healed by its light, and tired.</summary>
public sealed class SeaGlowworm : LeashedSwimmer
{
    private const float GiftChance = 0.5f;
    private const float Gift = 10;

    public float moveSpeed;

    protected override float Speed => moveSpeed;

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        if (!Chance.Roll(GiftChance) || attacker is not Person person)
            return;
        person.Health += Gift;
        person.VigorDegree -= Gift;
        Require<EffectBallLauncher>().OnLaunch(person.SceneObject, out _);
    }

    protected override void Act()
    {
        animator?.SetBool("isShow", GameValue.Current.currentIsDay);
        base.Act();
    }
}
