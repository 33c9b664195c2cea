namespace Tidewright.Game.Framework;

public sealed partial class IceHeartEquipEffect
{
    private const float BurstChance = 0.5f;

    private static readonly Vector2 AllRound = new(0, 360);

    protected override Action Hook(Person wearer)
    {
        wearer.OnHurtEvent += Burst;
        return () => wearer.OnHurtEvent -= Burst;

        void Burst(float hurt, IAttacker? attacker)
        {
            if (Chance.Roll(BurstChance))
                MonoMgr
                    .GetInstance()
                    .StartRoutine(
                        SkillTemplate.SectorSkill(
                            wearer,
                            null,
                            arrowInfo.id,
                            count: 1,
                            AllRound,
                            angleOffset: 30,
                            force: 100,
                            timerInterval: 0.75f
                        )
                    );
        }
    }
}
