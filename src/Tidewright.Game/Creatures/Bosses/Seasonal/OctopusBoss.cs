namespace Tidewright.Game.Creatures;

/// <summary>The kraken of the mild season: a row of tentacles marches on the ship, or a stream of water follows it.</summary>
public sealed class OctopusBoss : BaseBoss
{
    private static readonly string[] TwoKinds = ["isAttack0", "isAttack1"];

    /// <summary>Shows where each tentacle will rise.</summary>
    public Template? mark;

    protected override string[] AttackTriggers => TwoKinds;

    public Routine OnAttack0() =>
        RigidThrough(
            SkillTemplate.ChainArrows(
                SceneObject,
                MainShip.Self.SceneObject,
                mark,
                count: 7,
                interval: 6,
                timerInterval: 1,
                point => Summon(EntityIds.Tentacle, point)
            )
        );

    public Routine OnAttack1() =>
        RigidThrough(ShootStream(EntityIds.WaterBolt, MainShip.Self, count: 8, seconds: 0.75f));

    protected override void OnDefeated(AchievementManager achievements) => achievements.BossCount_1++;
}
