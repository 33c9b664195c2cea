/*
 * Offers alcohol to everyone in People and penalises those whose TryDrinkAlcohol returns null: an
 * even roll takes mood and vigour or starts a random attack, and either way the person logs a
 * complaint.
 */
namespace Tidewright.Game.Progression;

/// <summary>Everybody wants a strong drink; whoever finds none sulks or lashes out.</summary>
public sealed class BacchanalEvent() : GameEvent(firstDay: 20, rate: 0.05f)
{
    private const float SulkChance = 0.5f;
    private const float SpiritsLost = 20;

    public override void OnTrigger()
    {
        Announce(Tips.Bacchanal);
        // FindAll finishes all the drinking first and returns a separate list, so an attack that
        // changes People cannot break this loop.
        foreach (var person in People.FindAll(person => person.TryDrinkAlcohol() is null))
        {
            if (Chance.Roll(SulkChance))
            {
                person.MoodDegree -= SpiritsLost;
                person.VigorDegree -= SpiritsLost;
            }
            else
            {
                IrritableEffect.OnRandomAttack(person, out _);
            }
            person.Communicator.OnLog(Tr("为什么一滴酒都没有了，这样的日子还不如杀了我"));
        }
    }
}
