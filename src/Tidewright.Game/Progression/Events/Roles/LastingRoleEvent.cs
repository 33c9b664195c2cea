namespace Tidewright.Game.Progression;

/// <summary>The base of the person events that do the whole crew good for a while.</summary>
public abstract class LastingRoleEvent : RoleEvent
{
    /// <summary>The seconds that it lasts.</summary>
    [Saved]
    public float effectTimeMax;

    public override void OnTrigger()
    {
        base.OnTrigger();
        Run(OnEffect());
    }

    protected abstract void Benefit(Person person, float seconds);

    private Routine OnEffect()
    {
        for (var effectTimer = 0f; effectTimer < effectTimeMax; effectTimer += Time.Delta)
        {
            yield return Wait.Frame;
            foreach (var person in People)
                Benefit(person, Time.Delta);
        }
    }
}

/// <summary>A song that lifts mood and vigour.</summary>
public sealed class SingSongRoleEvent : LastingRoleEvent
{
    [Saved]
    public float moodSpeed;

    [Saved]
    public float vigorSpeed;

    protected override void Benefit(Person person, float seconds)
    {
        person.MoodDegree += moodSpeed * seconds;
        person.VigorDegree += vigorSpeed * seconds;
    }
}

/// <summary>A round of healing.</summary>
public sealed class CureRoleEvent : LastingRoleEvent
{
    [Saved]
    public float healthSpeed;

    protected override void Benefit(Person person, float seconds) => person.Health += healthSpeed * seconds;
}
