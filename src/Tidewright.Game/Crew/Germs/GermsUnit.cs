namespace Tidewright.Game.Crew;

/// <summary>
/// What a germ does to the crew between its outbreak and its cure. Whatever it starts or changes, it starts through the
/// helpers here, so that the cure takes all of it back, also from those who have died or left meanwhile.
/// </summary>
public class GermsUnit
{
    /// <summary>Its record gives it a step in every frame, <see cref="OnUpdate"/>, from the outbreak to the cure.</summary>
    public bool isUpdate;

    private Action? cure;
    private float secondTimer;

    protected static List<Person> Crew => PersonManager.Instance.people;

    /// <summary>It breaks out, or a load brings it back. Kinds call this first.</summary>
    public virtual void OnEffect()
    {
        secondTimer = 0;
        if (isUpdate)
            EachFrame(OnUpdate);
    }

    /// <summary>It is cured: all that it started through the helpers here ends. Kinds call this first.</summary>
    public virtual void OnClose()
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

    /// <summary>The kind's step in each frame while it is active, when its record asks for one.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>For a step that acts once a second: whether this frame ends another second since the outbreak.</summary>
    protected bool IsSecondUp() => secondTimer.Tick(1);

    /// <summary>Runs a step at once and then in every frame.</summary>
    protected void EachFrame(Action step) => Run(Repeat(step, Wait.Frame));

    /// <inheritdoc cref="EachFrame(Action)"/>
    protected void EachFrame(Action<Person> step) => EachFrame(() => Crew.ForEach(step));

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
