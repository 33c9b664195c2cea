namespace Tidewright.Game.Constructions;

/// <summary>A person's own place to sleep.</summary>
public class Bed : Seat, ISleepCon
{
    public void SetUser(Person person) => Require<ConBed>().SetUser(person);

    /// <summary>One frame of the rest that a fine bed gives, at so many points of vigour, health and mood a second.</summary>
    public static void Refresh(Person? sleeper, float speed)
    {
        if (!sleeper.Exists())
            return;
        var gain = speed * Time.Delta;
        sleeper.VigorDegree += gain;
        sleeper.Health += gain;
        sleeper.MoodDegree += gain;
    }
}
