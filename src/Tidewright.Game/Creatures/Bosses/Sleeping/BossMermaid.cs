namespace Tidewright.Game.Creatures;

/// <summary>The mermaid queen, who boards the ship: she sings the crew to sleep, strikes one of them, or sweeps the deck.</summary>
public sealed class BossMermaid : BaseBoss
{
    private const float DrainRate = 0.5f;

    /// <summary>The reach of her sweep.</summary>
    public RangeCheck rangeCheck = null!;
    public float attack;

    public IAttacked? Attacked { get; private set; }

    public override void Attack(IAttacked attacked)
    {
        Attacked = attacked;
        base.Attack(attacked);
    }

    public void OnAttack0()
    {
        isRigidity = false;
        foreach (var person in PersonManager.Instance.people)
        {
            if (!Chance.Roll(DrainRate))
                continue;
            person.VigorDegree = 0;
            PointAt(person);
        }
    }

    public void OnAttack1()
    {
        isRigidity = false;
        if (!Attacked.Exists())
            return;
        Attacked.OnHurt(attack, this);
        PointAt((Component)Attacked);
    }

    public void OnAttack2()
    {
        isRigidity = false;
        foreach (var victim in rangeCheck.Victims())
            victim.OnHurt(attack, this);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        SceneObject.SetParent(MainShip.Self.SceneObject);
        (LocalPosition, isInShip) = (Vector2.Zero, true);
    }

    protected override void OnDefeated(AchievementManager achievements) => achievements.WorldBossCount_4++;

    // Her song and her blow reach any distance, so a ball of light shows whom they found.
    private void PointAt(Component victim) => Require<EffectBallLauncher>().OnLaunch(victim.SceneObject, out _);
}
