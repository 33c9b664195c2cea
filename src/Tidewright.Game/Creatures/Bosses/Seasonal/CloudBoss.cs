namespace Tidewright.Game.Creatures;

/// <summary>The thunderhead of the third season: rings and a turning cross of bolts, and lightning that walks toward the ship.</summary>
public sealed class CloudBoss : BaseBoss
{
    private const float RingStep = 40;
    private const float CrossStep = 20;
    private const float QuarterTurn = 90;

    /// <summary>Shows where each lightning will strike.</summary>
    public Template? mark;

    /// <summary>Two rings, the second through the gaps of the first.</summary>
    public Routine OnAttack0()
    {
        StartRoutine(AroundArrow(0));
        yield return Wait.Seconds(1);
        StartRoutine(AroundArrow(RingStep / 2));
        isRigidity = false;
    }

    public Routine OnAttack1() =>
        RigidThrough(
            SkillTemplate.ChainArrows(
                SceneObject,
                MainShip.Self.SceneObject,
                mark,
                count: 10,
                interval: 4,
                timerInterval: 0.75f,
                static point => EnvironmentManager.Instance.CreateLightningBasic(point, out _)
            )
        );

    public void OnAttack2()
    {
        StartRoutine(AroundRotateArrow());
        isRigidity = false;
    }

    protected override void OnDefeated(AchievementManager achievements) => achievements.BossCount_3++;

    private Routine AroundArrow(float firstAngle)
    {
        for (var angle = firstAngle; angle < FullTurn; angle += RingStep)
        {
            Shoot(EntityIds.StormBolt, Vector2.UnitY.Rotated(angle));
            yield return Wait.Frame;
        }
    }

    private Routine AroundRotateArrow()
    {
        for (var turn = 0f; turn < FullTurn / 2; turn += CrossStep)
        {
            for (var arm = 0f; arm < FullTurn; arm += QuarterTurn)
                Shoot(EntityIds.StormBolt, Vector2.UnitY.Rotated(turn + arm));
            yield return Wait.Seconds(1);
        }
    }
}
