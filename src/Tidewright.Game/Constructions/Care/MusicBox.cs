/*
 * Sensor events keep a count of the living things near, and Work turns that count into the working
 * state. Persons also gain the buff on arrival and lose it on leaving.
 */
namespace Tidewright.Game.Constructions;

/// <summary>It plays while anything alive is near, and whoever hears it has a state for as long.</summary>
public sealed class MusicBox : Construction, IConWork
{
    [Saved]
    public BuffInfo buffInfo = new();

    private int biologyCount;

    public ConstructionState Work() => WorkWhen(biologyCount > 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += Arrive;
        Sensor.ExitAction += Leave;
    }

    private void Arrive(Collider other)
    {
        if (other.Get<Biology>() is not { } listener)
            return;
        // Creatures that are not persons count too. Leave must filter exactly as Arrive does, or
        // the count would drift.
        biologyCount++;
        if (listener is Person person && person.Buffer.FindBuff(buffInfo.id) is null)
            person.Buffer.AddBuff(buffInfo.id);
    }

    private void Leave(Collider other)
    {
        if (other.Get<Biology>() is not { } listener)
            return;
        biologyCount--;
        (listener as Person)?.Buffer.RemoveBuff(buffInfo.id);
    }
}
