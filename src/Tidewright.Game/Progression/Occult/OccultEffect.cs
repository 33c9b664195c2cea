using System.Runtime.CompilerServices;

namespace Tidewright.Game.Progression;

/// <summary>
/// The lasting boon of an occult node. The node's record holds the pattern; each world switches on a copy of its own,
/// when the node is researched and again at every load.
/// </summary>
public abstract class OccultEffect
{
    private HashSet<Person> effectPeople = [];

    /// <summary>The ids of those who have had <see cref="Gift"/>.</summary>
    public HashSet<long> Gifted { get; private set; } = [];

    protected static List<Person> People => PersonManager.Instance.people;

    public OccultEffect ForNewWorld()
    {
        var copy = (OccultEffect)MemberwiseClone();
        (copy.effectPeople, copy.Gifted) = ([], []);
        return copy;
    }

    public virtual void OnEnable() => OccultManager.Instance.effectAsk += EffectAsk;

    /// <summary>What it changes in the world's saved values, once.</summary>
    public virtual void OnResearched() { }

    /// <summary>Calls back whenever the person finishes a task of that class.</summary>
    protected static void AfterTask<T>(Person person, Action<T> done)
        where T : AITask
    {
        // An interrupted task may be handed to the same person again, or be finished by another.
        var seen = new ConditionalWeakTable<T, Person>();
        person.IBehavior.OnGetTaskEvent += received =>
        {
            if (received is T task && seen.TryAdd(task, person))
                task.SuccessEvent += () =>
                {
                    if (task.Person == person)
                        done(task);
                };
        };
    }

    /// <summary>What it changes in a person's saved values, once in their life.</summary>
    protected virtual void Gift(Person person) { }

    /// <summary>What no save holds, and so is done to each person again after a load.</summary>
    protected virtual void Hook(Person person) { }

    private void EffectAsk()
    {
        foreach (var person in People)
        {
            if (!effectPeople.Add(person))
                continue;
            if (Gifted.Add(person.entityID))
                Gift(person);
            Hook(person);
        }
    }
}
