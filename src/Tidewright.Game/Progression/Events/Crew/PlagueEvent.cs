namespace Tidewright.Game.Progression;

/// <summary>One of the crew falls ill with the plague, unless wholly immune.</summary>
public sealed class PlagueEvent() : GameEvent(firstDay: 5, rate: 0.05f)
{
    public override string Title => Tr("瘟疫");

    public override void OnTrigger()
    {
        Announce(Tips.Plague);
        if (AnyOf(People) is { ImmunityRate: < 1 } patient)
            patient.Buffer.AddBuff(Buffs.Plague);
    }
}
