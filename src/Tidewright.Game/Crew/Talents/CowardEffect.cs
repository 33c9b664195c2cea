namespace Tidewright.Game.Crew;

/// <summary>Every blow, given or taken, frightens its carrier.</summary>
public sealed class CowardEffect : TalentBuffEffect
{
    public BuffInfo fear = new();

    protected override Action Hook(Person carrier) =>
        carrier.WhenAttacking(_ => carrier.Buffer.AddBuff(fear.id))
        + carrier.WhenHurt((_, _) => carrier.Buffer.AddBuff(fear.id));
}
