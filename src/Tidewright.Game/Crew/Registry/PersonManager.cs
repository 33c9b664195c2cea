namespace Tidewright.Game.Crew;

/// <summary>The crew's roll: the living, the dead who still lie on deck, and each member's plans.</summary>
public sealed partial class PersonManager : SceneService<PersonManager>
{
    /// <summary>The living crew, in the order in which they joined.</summary>
    public readonly List<Person> people = [];

    /// <summary>Those who have died and neither decayed nor been revived.</summary>
    public readonly List<Person> diePeople = [];

    // The plan windows and the dispatcher find the tables here, so no WorkPlanController stands beside them as a holder.
    public readonly Dictionary<Person, TimeTable> mainTimeTables = [];
    public readonly Dictionary<Person, WorkPriorityTable> mainWorkPriorityTables = [];
    public readonly Dictionary<Person, FoodTable> mainFoodTables = [];

    /// <summary>Enrols a person with fresh plans.</summary>
    /// <param name="isPlayer">Whether the crew bar is told.</param>
    public void AddPerson(Person person, bool isPlayer)
    {
        mainTimeTables.Add(person, new TimeTable());
        mainWorkPriorityTables.Add(person, new WorkPriorityTable());
        mainFoodTables.Add(person, new FoodTable());
        people.Add(person);
        if (isPlayer)
            ShowIcon(person);
        diePeople.Remove(person);
    }

    public void RemovePerson(Person person)
    {
        people.Remove(person);
        mainTimeTables.Remove(person);
        mainWorkPriorityTables.Remove(person);
        mainFoodTables.Remove(person);
        if (person.IsDead && !diePeople.Contains(person))
            diePeople.Add(person);
    }

    /// <summary>A person leaves for a while, keeping its plans, or comes back.</summary>
    public void GoBackPerson(Person person, bool isGo)
    {
        if (isGo)
            people.Remove(person);
        else
            people.Add(person);
    }

    internal static void ShowIcon(Person person) =>
        EventCenter.GetInstance().EventTrigger(EventStatement.PersonIconUpdate, (person, true));
}
