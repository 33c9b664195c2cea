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
