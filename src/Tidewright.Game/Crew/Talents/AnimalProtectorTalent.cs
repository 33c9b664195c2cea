/*
 * The kill hook logs and adds the configured buff only if the killed thing is an Entity with a
 * MiddleAnimal; anything else ends at the null test.
 */
namespace Tidewright.Game.Crew;

/// <summary>Killing an animal upsets its carrier.</summary>
public sealed class AnimalProtectorTalent : TalentBuffEffect
{
    public BuffInfo buffInfo = new();

    protected override Action Hook(Person carrier) =>
        carrier.WhenKilling(killed =>
        {
            if ((killed as Entity)?.Get<MiddleAnimal>() is null)
                return;
            OnLog(carrier.Icon);
            carrier.Buffer.AddBuff(buffInfo.id);
        });
}
