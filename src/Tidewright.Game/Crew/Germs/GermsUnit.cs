namespace Tidewright.Game.Crew;

/// <summary>
/// What a germ does to the crew between its outbreak and its cure. Whatever it starts or changes, it starts through the
/// helpers here, so that the cure takes all of it back, also from those who have died or left meanwhile.
/// </summary>
public class GermsUnit
{
    private Action? cure;

    protected static List<Person> Crew => PersonManager.Instance.people;

    /// <summary>It breaks out, or a load brings it back.</summary>
    public virtual void OnEffect() { }

    public void OnClose()
    {
        cure?.Invoke();
        Forget();
    }

    /// <summary>Lets go of a world without curing it.</summary>
    internal void Forget() => cure = null;

    protected static void StrikeAnyone(Action<Person> strike)
    {
        if (Crew.Count > 0)
            strike(Chance.Pick(Crew));
    }

    /// <summary>Does something to each of the present crew, which gives back what undoes it.</summary>
    protected void Infect(Func<Person, Action> infect)
    {
        // During a load, strangers are still on the roll.
        foreach (var person in Crew.FindAll(person => person.CheckPlayerRole()))
            cure += infect(person);
    }

    /// <summary>Runs a step at once and then in every frame.</summary>
    protected void EachFrame(Action step) => Run(Repeat(step, Wait.Frame));

    /// <inheritdoc cref="EachFrame(Action)"/>
    protected void EachFrame(Action<Person> step) => EachFrame(() => Crew.ForEach(step));

    /// <summary>Runs a step once a second, first a second from now.</summary>
    protected void EachSecond(Action step)
    {
        var timer = 0f;
        EachFrame(() =>
        {
            if (timer.Tick(1))
                step();
        });
    }

    /// <summary>Runs a step on everyone at once, and again after each wait.</summary>
    protected void Every(float seconds, Action<Person> step) =>
        Run(Repeat(() => Crew.ForEach(step), Wait.Seconds(seconds)));

    private static Routine Repeat(Action step, Wait pause)
    {
        while (true)
        {
            step();
            yield return pause;
        }
    }

    private void Run(Routine routine) => cure += GermManager.Instance.StartRoutine(routine).Stop;
}
