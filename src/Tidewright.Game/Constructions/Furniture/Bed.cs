namespace Tidewright.Game.Constructions;

/// <summary>A person's own place to sleep.</summary>
public class Bed : Seat, ISleepCon
{
    public void SetUser(Person person) => Require<ConBed>().SetUser(person);
}
