namespace Tidewright.Game.Crew;

/// <summary>One state never takes hold of its carrier.</summary>
public sealed class ImmuneTalent : TalentBuffEffect
{
    public BuffInfo buffInfo = new();

    protected override Action Hook(Person carrier) => carrier.Buffer.WardOff(buffInfo.id);
}
