/*
 * Work holds on to one patient and adds effectHealth each time effectTimer completes its span,
 * burning fuel only while there is somebody to heal.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A brazier that burns fuel to heal one hurt person after another.</summary>
public sealed class FierilyDevice : FuelledConstruction
{
    [Saved]
    public float effectTimeMax;

    [Saved]
    public float effectHealth;

    private float effectTimer;
    private Person? player;

    public static bool CheckRole(Person? person) =>
        person.Exists() && !person.IsDead && person.Health < person.HealthMax;

    public override ConstructionState Work()
    {
        // The patient is replaced only once gone, dead or back at full health; range counts when
        // choosing, not afterwards.
        if (!CheckRole(player))
            player = InRange.Find(static entity => CheckRole(entity as Person)) as Person;
        BurnWhen(player is not null);
        // Without a working fire the patient is let go, so the next call chooses afresh.
        if (!IsWorking)
            player = null;
        else if (effectTimer.Tick(effectTimeMax))
            Heal(player!);
        return ConstructionState;
    }

    public override string ToStatement() => conFueler.ToStatement();

    private void Heal(Person patient)
    {
        patient.Health += effectHealth;
        Require<EffectBallLauncher>().OnLaunch(patient.SceneObject, out _);
    }
}
