/*
 * Withers the plants around the boss once and supplies three attacks. The attacks only start
 * things: root traps that do their own holding, saplings, and a ring of projectiles whose damage
 * range is set on each one. OnCreate narrows rangeCheck to plants before it schedules
 * OnAroundTreeDie for one second later, so the sweep works on that filter.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The elder tree: it withers the grove where it wakes, and fights with snares, saplings and thorns.</summary>
public sealed class TreeBoss : BaseBoss
{
    private const int Children = 3;
    private const float LeastThornHurt = 5;
    private const float MostThornHurt = 10;

    /// <summary>How far plants wither round it.</summary>
    public RangeCheck rangeCheck = null!;
    public EntityConfigInfo rootInfo = new();
    public EntityConfigInfo childInfo = new();
    public EntityConfigInfo arrowInfo = new();

    protected override float FuryRate => 0.3f;

    /// <summary>Snares everyone who is ashore.</summary>
    public void OnAttack0()
    {
        // Setting Host is what makes a snare hold, since the trap moves its Host back to its own
        // position each frame.
        foreach (var person in PersonManager.Instance.people)
            if (person.Place == PersonPlace.Land && Summon(rootInfo.id, person.Position) is TreeBossRootTrap snare)
                snare.Host = person;
    }

    public void OnAttack1() => SkillTemplate.OnSpawn(this, childInfo, Children);

    public void OnAttack2() =>
        ShootRing(
            arrowInfo.id,
            onArrow: static thorn => (thorn.attackMin, thorn.attackMax) = (LeastThornHurt, MostThornHurt)
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck.onPredicate += static entity => entity is Plant;
        After(1, OnAroundTreeDie);
    }

    protected override bool IsRigidIn(int kind) => false;

    protected override void OnDefeated(AchievementManager achievements) => achievements.WorldBossCount_2++;

    private void OnAroundTreeDie()
    {
        while (rangeCheck.Take<Plant>() is { } plant)
        {
            // Dying comes before removal so that a plant can leave something behind, as a Crop in
            // a planter leaves withered stalks.
            plant.OnDeath();
            EntityManager.Instance.DestroyEntity(plant);
        }
    }
}
