namespace Tidewright.Game.Crew;

/// <summary>It lowers the crew's health maximum. The loss is not saved, so a load cannot take it twice.</summary>
public sealed class MarineVirusesGerms : GermsUnit
{
    private const float HealthLoss = 25;

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(static person =>
        {
            person.tempHealthMax -= HealthLoss;
            return () => person.tempHealthMax += HealthLoss;
        });
    }
}
