namespace Tidewright.Game.Framework;

public sealed partial class GunEquipEffect
{
    private const float ShotPerMentality = 20;

    /// <summary>How many shots follow each attack.</summary>
    private static int Waves => GunUpOccultEffect.isGunUp ? GunUpOccultEffect.Shots : 1;

    protected override Action Hook(Person wearer)
    {
        wearer.OnAttackEvent += Fire;
        wearer.IBehavior.OnGetTaskEvent += HideLineDuring;
        return () =>
        {
            wearer.OnAttackEvent -= Fire;
            wearer.IBehavior.OnGetTaskEvent -= HideLineDuring;
        };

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

        void Charge(Arrow_0 shot) => shot.attackMin = shot.attackMax = wearer.Mentality * ShotPerMentality;

        // The shots show the attack, so the work line would only be in the way.
        void HideLineDuring(AITask task)
        {
            if (task is not MyAttackTask)
                return;
            Hide();
            task.ContinueEvent += Hide;
            task.AbortEvent += Show;
            task.SuccessEvent += Show;
            task.PauseEvent += Show;
        }

        void Hide() => wearer.WorkLine.SceneObject.IsActiveSelf = false;

        void Show() => wearer.WorkLine.SceneObject.IsActiveSelf = true;
    }
}
