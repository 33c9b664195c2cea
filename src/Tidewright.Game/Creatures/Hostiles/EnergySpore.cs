/*
 * Act moves the spore through Idle, Wait and Sprint and back, each phase ending when the shared
 * timer reaches its own limit. Damage comes apart from that cycle, through the range check's enter
 * event, which counts only during a sprint.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A spore of the energy tides. It drifts, gathers itself, and darts at one of the crew through all in its way.</summary>
public sealed class EnergySpore : Hostile, IAttacker
{
    private const float Damage = 15;

    public float moveSpeed;
    public float idleTimeMax;
    public float waitTimeMax;
    public float sprintTimeMax;
    public SoundInfo attackSound = new();

    private float phaseTimer;

    /// <summary>
    /// The animator gets these as the numbers 0 to 2, so their order matters.
    /// </summary>
    public enum State
    {
        Idle,
        Wait,
        Sprint,
    }

    public State state { get; private set; }
    public float Interval => 0.5f;

    protected override int KillCount => 0;

    private Body rb => field ??= Require<Body>();

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Damage, this);
        GameAudioManager.Instance.PlaySound(attackSound.id);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetInChildren<RangeCheck>()!.EnterAction += OnTouch;
    }

    protected override void Act()
    {
        // A guard runs only for the current state, so phaseTimer ticks once a frame.
        switch (state)
        {
            case State.Idle when phaseTimer.Tick(idleTimeMax):
                state = State.Wait;
                break;
            case State.Wait when phaseTimer.Tick(waitTimeMax):
                state = State.Sprint;
                // The heading is taken once, so a person who moves on is not followed; with no
                // crew the phase still runs its time.
                if (RandomCrew() is { } person)
                    rb.Velocity = Position.DirectionTo(person.Position) * moveSpeed;
                break;
            case State.Sprint when phaseTimer.Tick(sprintTimeMax):
                (state, rb.Velocity) = (State.Idle, Vector2.Zero);
                break;
        }
        animator?.SetInt("state", (int)state);
    }

    private void OnTouch(Collider other)
    {
        if (state == State.Sprint && other.Get<IAttacked>() is { } victim)
            Attack(victim);
    }
}
