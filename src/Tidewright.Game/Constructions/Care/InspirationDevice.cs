namespace Tidewright.Game.Constructions;

/// <summary>Sets its user back to the first level, where inspiration comes fastest, at a cost in health.</summary>
public sealed class InspirationDevice : CareStation
{
    public override float TimerMax => GameValue.PartRate;

    public override void WorkerEnd(Person person)
    {
        person.inspirationUnit.InspirationValue = 0;
        person.HealthMax -= HealthToll;
    }
}
