namespace Tidewright.Game.Creatures;

/// <summary>The drowned captain, who never strikes a blow himself: he calls up the dead of the sea.</summary>
public sealed class BossGhost : BaseBoss
{
    private const int Escort = 3;
    private const float FarCallRange = 10;
    private const int Tentacles = 8;
    private const int TentacleRange = 10;

    /// <summary>Comes in threes at his side.</summary>
    public EntityConfigInfo callInfo = new();

    /// <summary>Comes alone, farther off.</summary>
    public EntityConfigInfo callInfo_1 = new();

    /// <summary>Rises round the ship.</summary>
    public EntityConfigInfo callInfo_2 = new();

    private static float FarOffset => Chance.Range(-FarCallRange, FarCallRange);

    public void OnAttack0()
    {
        isRigidity = false;
        SkillTemplate.OnSpawn(this, callInfo, Escort);
    }

    public void OnAttack1()
    {
        isRigidity = false;
        Summon(callInfo_1.id, Position + new Vector2(FarOffset, FarOffset));
    }

    public void OnAttack2()
    {
        isRigidity = false;
        StartRoutine(OnAttackTentacle());
    }

    protected override void OnDefeated(AchievementManager achievements) => achievements.WorldBossCount_5++;

    private Routine OnAttackTentacle()
    {
        for (var i = 0; i < Tentacles; i++)
        {
            Summon(callInfo_2.id, MainShip.Self.Position + Roaming.AnyCell(TentacleRange));
            yield return Wait.Seconds(1);
        }
    }
}
