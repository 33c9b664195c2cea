/*
 * Drains mood and health until the temperature passes the limit that isLow selects, above 0 or
 * below 45.
 */
namespace Tidewright.Game.Crew;

/// <summary>Freezing or overheated.</summary>
public sealed class TemperatureBadStateEffect : TintedStateEffect
{
    private const float Drain = 0.2f;
    private const float ThawedAbove = 0;
    private const float CooledBelow = 45;

    public bool isLow;

    public override bool Work(BuffItem buff)
    {
        // Or-assignment can only set isEnd, so an end already asked for stands, and base.Work runs
        // with the result.
        buff.isEnd |= isLow ? buff.Carrier.temperature > ThawedAbove : buff.Carrier.temperature < CooledBelow;
        return base.Work(buff);
    }

    protected override void Affect(Person person) => person.Drift(mood: -Drain, health: -Drain);
}
