/*
 * Attack stores the target before the base class draws a kind, because SwitchAttack comes later
 * with only the kind. SwitchAttack clears isRigidity, then fires the ring or starts a routine at
 * the stored target. Those routines end early once the target is gone.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The anglerfish queen under the singing light: she raises tentacles and spits water, all round or in a stream.</summary>
public sealed partial class SirenBoss : BaseBoss
{
    private const int Tentacles = 7;
    private const int TentacleRange = 15;
    private const int StreamShots = 15;
    private const float StreamSeconds = 0.4f;
    private const float BaitReturnSeconds = 4800;

    /// <summary>
    /// The order must match AttackKind, since IsRigidIn compares an index into this array with it.
    /// Below 30% health the last entry comes up with a chance of 0.3 + 0.7 / 3, about 53%.
    /// </summary>
    private static readonly string[] Triggers = ["isHide", "isAttack", "isAttack1"];

    private IAttacked? m_attack;

    public enum AttackKind
    {
        Tentacle,
        Round,
        Follow,
    }

    protected override string[] AttackTriggers => Triggers;
    protected override float FuryRate => 0.3f;

    public override void Attack(IAttacked attacked)
    {
        m_attack = attacked;
        base.Attack(attacked);
    }

    public void SwitchAttack(AttackKind kind)
    {
        isRigidity = false;
        // The ring needs no target; the other two do nothing when m_attack is not an Entity.
        if (kind == AttackKind.Round)
            ShootRing(EntityIds.WaterBolt);
        else if (m_attack is Entity target)
            StartRoutine(
                kind == AttackKind.Follow
                    ? ShootStream(EntityIds.WaterBolt, target, StreamShots, StreamSeconds)
                    : RaiseTentacles(target)
            );
    }

    protected override bool IsRigidIn(int kind) => kind != (int)AttackKind.Round;

    protected override void OnDefeated(AchievementManager achievements)
    {
        SirenBossBait.ReturnAfter(BaitReturnSeconds);
        achievements.KillSirenBossCount++;
    }

    private static Routine RaiseTentacles(Entity target)
    {
        for (var i = 0; i < Tentacles && target.Exists(); i++)
        {
            // The position is read anew each second, so the tentacles follow a moving target.
            Summon(EntityIds.Tentacle, target.Position + Roaming.AnyCell(TentacleRange));
            yield return Wait.Seconds(1);
        }
    }
}
