namespace Tidewright.Game.Creatures;

/// <summary>The fire lord of the ebb season: scattered fireballs, volleys at the ship, and crystals that hatch flyers.</summary>
public sealed class FireBoss : BaseBoss
{
    private const int Crystals = 2;

    private static readonly EntityConfigInfo Crystal = new() { id = EntityIds.FireCrystal };

    public Routine OnAttack0()
    {
        ShootScatter(EntityIds.FireBall);
        yield return Wait.Seconds(1);
        ShootScatter(EntityIds.FireBall);
        isRigidity = false;
    }

    public Routine OnAttack1() => RigidThrough(ShootFans(EntityIds.FireBall));

    public void OnAttack2()
    {
        SkillTemplate.OnSpawn(this, Crystal, Crystals);
        isRigidity = false;
    }

    protected override void OnDefeated(AchievementManager achievements) => achievements.BossCount_4++;
}
