/*
 * Starts a routine that goes on after OnTrigger returns: each round feasts everyone then in People
 * and waits a drawn number of seconds. The routine is not saved.
 */
namespace Tidewright.Game.Progression;

/// <summary>A feast of several rounds, which cheers the crew and empties the larder.</summary>
public sealed class HolidayPartyEvent() : GameEvent(firstDay: 20, rate: 0.05f)
{
    private const float SpiritsGained = 20;

    private static readonly Cell Rounds = new(3, 6);
    private static readonly Cell SecondsBetweenRounds = new(10, 20);

    public override void OnTrigger()
    {
        Announce(Tips.HolidayParty);
        Run(OnParty());
    }

    private static Routine OnParty()
    {
        // Turns draws its bound anew before each round: with (3, 6) the first three rounds are
        // certain, and a fourth needs a draw above 3.
        foreach (var _ in Turns(Rounds))
        {
            People.ForEach(Feast);
            yield return Wait.Seconds(Chance.Between(SecondsBetweenRounds));
        }
    }

    private static void Feast(Person person)
    {
        // Eating and drinking are only queued as tasks; the alcohol and the gains below apply at
        // once, even when no food is found.
        if (Person.FindLikeFoodByTable(isSolid: true, person, out var food))
            person.AddLifeAITask(() => new MyEatTask(person, food));
        if (Person.FindLikeFoodByTable(isSolid: false, person, out var drink))
            person.AddLifeAITask(() => new MyDrinkTask(person, drink));
        person.TryDrinkAlcohol();
        person.MoodDegree += SpiritsGained;
        person.VigorDegree += SpiritsGained;
    }
}
