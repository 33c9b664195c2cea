/*
 * The base class queues the shift, and only its end takes the poison away and logs that.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A bath that washes poison away.</summary>
public sealed class DisinfectionPond : CareStation
{
    public override float TimerMax => 10;

    public override void WorkerEnd(Person person)
    {
        person.Buffer.RemoveBuff(Buffs.Poisoned);
        LogPanel.OnLog(Title, person.Icon, ColorKind.Green);
    }
}
