namespace Tidewright.Game.Framework;

public sealed partial class GunEquipEffect
{
    /// <summary>How many shots follow each attack.</summary>
    private static int Waves => GunUpOccultEffect.isGunUp ? GunUpOccultEffect.Shots : 1;

    protected override Action Hook(Person wearer)
    {
        // The shots show the attack, so the work line would only be in the way.
        return wearer.WhenAttacking(Fire) + wearer.HideInFights(wearer.WorkLine.SceneObject);

        void Fire(IAttacked attacked) =>
            MonoMgr
                .GetInstance()
                .StartRoutine(
                    SkillTemplate.SectorSkill(
                        wearer,
                        (attacked as Component)?.SceneObject,
                        arrowInfo.id,
                        Waves,
                        Vector2.Zero,
                        angleOffset: 30,
                        firingRate,
                        timerInterval: 0,
                        Charge
                    )
                );

        void Charge(Arrow_0 shot) => shot.attackMin = shot.attackMax = wearer.ShotDamage;
    }
}
