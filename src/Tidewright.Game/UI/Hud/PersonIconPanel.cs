/*
 * Keeps the list of people to show, changed by PersonIconUpdate events, and draws one card for
 * each.
 */
namespace Tidewright.Game.UI;

/// <summary>The crew bar along the top of the screen.</summary>
public sealed class PersonIconPanel : Component
{
    private readonly List<Person> persons = [];

    /// <summary>
    /// A repeated show adds no second card, and hiding someone who is not listed does nothing.
    /// Whoever is shown again joins at the end.
    /// </summary>
    public void UpdatePersonIcon((Person Person, bool IsShown) personPair)
    {
        if (!personPair.IsShown)
            persons.Remove(personPair.Person);
        else if (!persons.Contains(personPair.Person))
            persons.Add(personPair.Person);
    }

    protected override void OnCreate()
    {
        EventCenter.GetInstance().AddEventListener<(Person, bool)>(EventStatement.PersonIconUpdate, UpdatePersonIcon);
        this.Show(Wrap().Gap(6).Centered().Each(StillHere, person => new PersonIconButton(person)));
    }

    protected override void OnDestroyed() =>
        EventCenter
            .GetInstance()
            .RemoveEventListener<(Person, bool)>(EventStatement.PersonIconUpdate, UpdatePersonIcon);

    private List<Person> StillHere()
    {
        // Drops destroyed people, whose cards would otherwise outlive them.
        persons.RemoveAll(static person => !person.Exists());
        return persons;
    }
}
