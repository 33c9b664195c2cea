/*
 * Runs in rounds: RestartAttack sends out a flyer, Watch counts a win once it no longer exists,
 * and End clears away the last one and heals the crew.
 */
namespace Tidewright.Game.Progression;

/// <summary>Bring down three winged raiders, one after another. A death in the crew starts that round again.</summary>
public sealed class AttackTutorialEvent : TutorialGoal
{
    private const int Rounds = 3;
    private const float Distance = 20;

    private Biology? enemyFlyer;
    private int won;

    public override float Progress => (float)won / Rounds;

    public override void Begin() => RestartAttack();

    public override void Watch()
    {
        // The win is counted before deaths are looked at, so a flyer that falls in the same check
        // as a crew member still counts. The third win starts no new round unless someone has
        // died.
        if (!enemyFlyer.Exists() && ++won < Rounds || PersonManager.Instance.diePeople.Count > 0)
            RestartAttack();
    }

    public override void End()
    {
        Remove(enemyFlyer);
        HealCrew();
    }

    public override Advice Advise() => InMode(OptionMod.Attack, enemyFlyer);

    private void RestartAttack()
    {
        ReviveCrew();
        enemyFlyer.OrNull()?.Health = 0;
        enemyFlyer = (Biology)CreateAtSea(EntityIds.Flyer, Distance);
    }
}
