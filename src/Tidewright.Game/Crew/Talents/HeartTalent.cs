/*
 * Revives its carrier once: a death starts a routine that waits, then tries to bring the person
 * back with the configured health.
 */
namespace Tidewright.Game.Crew;

/// <summary>Each carrier gets up again after its first death.</summary>
public sealed class HeartTalent : TalentBuffEffect
{
    private const float DeadSeconds = 1;

    /// <summary>What it gets up with.</summary>
    public float health;

    protected override Action Hook(Person carrier)
    {
        carrier.OnDeathEvent += Answer;
        return () => carrier.OnDeathEvent -= Answer;

        void Answer()
        {
            if (!carrier.isHeartUsed)
                MonoMgr.GetInstance().StartRoutine(BeatAgain(carrier));
        }
    }

    private Routine BeatAgain(Person carrier)
    {
        // Set before the wait, and kept on the person, so that no later death starts a second
        // revival.
        carrier.isHeartUsed = true;
        yield return Wait.Seconds(DeadSeconds);
        if (carrier.TryRevive(health))
            OnLog(carrier.Icon);
    }
}
