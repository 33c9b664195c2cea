/*
 * Drops the satiation of everyone in People to 0 in one step, whatever it was.
 */
namespace Tidewright.Game.Progression;

/// <summary>Everybody is starving at once.</summary>
public sealed class GluttonyDayEvent() : GameEvent(firstDay: 10, rate: 0.075f)
{
    public override void OnTrigger()
    {
        Announce(Tips.Gluttony);
        People.ForEach(person => person.SatiationDegree = 0);
    }
}
