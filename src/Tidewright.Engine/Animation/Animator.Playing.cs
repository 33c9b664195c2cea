/*
 * Chooses each frame which state an Animator plays and moves its clip on. RunAll calls Run for
 * each started animator; Run makes the choice through Choose and Candidates, and Enter starts the
 * clip chosen. The choice is skipped while its inputs equal those in settled, so whatever alters
 * parameters or triggers must also raise changes. A final state ends all choosing.
 */
namespace Tidewright.Engine.Animation;

public sealed partial class Animator
{
    private readonly ClipPlayback playback = new();
    private AnimatorState? current;
    private bool hasBegun;

    /// <summary>Counts the changes of parameters and triggers.</summary>
    private int changes;

    /// <summary>What the last choice that kept things as they were saw; the same again would keep them again.</summary>
    private ChoiceInputs? settled;

    /// <summary>
    /// Must hold everything that Choose and Candidates read; a new input missing here would go
    /// unnoticed until another one changed.
    /// </summary>
    private ChoiceInputs Inputs => new(changes, current, hasBegun, playback.HasPlayedThrough, playback.HasCallsLeft);

    internal static void RunAll()
    {
        foreach (var animator in All)
        {
            if (!animator.HasStarted)
                continue;
            try
            {
                animator.Run();
            }
            catch (Exception error)
            {
                // One animator's error is logged, and the others still run.
                DevLog.Exception(error);
            }
        }
    }

    private void Run()
    {
        if (current is not { IsFinal: true } && Inputs != settled)
            ChooseAndSettle();
        // Set only after the choice, which needs it false once for states that play at the start.
        hasBegun = true;
        var seconds = (inRealTime ? Time.RealDelta : Time.Delta) * speed;
        // A one-off clip plays once even if it is marked as looping, unless its state stays.
        playback.Advance(seconds, mayLoop: current is { IsOneOff: false } or { Stays: true }, this);
    }

    // Most animators hold one state for long stretches: the choice is made again only once something that it reads
    // has changed.
    private void ChooseAndSettle()
    {
        var asked = Inputs;
        Choose();
        // If the choice changed something, such as using up a trigger, it is made again next
        // frame, until one leaves its inputs alone.
        settled = Inputs == asked ? asked : null;
    }

    private void Choose()
    {
        var (held, triggered) = Candidates();
        var isMidway = current is { IsOneOff: true } && !playback.HasPlayedThrough;
        if (held is { IsFinal: true })
            Enter(held);
        else if (triggered is null)
        {
            // No state answers these triggers now, so they are dropped and can't fire later when
            // conditions change.
            ClearTriggers();
            // Held may be null, which stops the playing. A one-off is left for the held state only
            // once it has played through, and one that stays is not left this way.
            if (held != current && !isMidway && current is not { Stays: true })
                Enter(held);
        }
        else if (triggered.IsFinal || !isMidway || !playback.HasCallsLeft)
        {
            // Only the entered state's triggers are used up; others wait for the next choice. If
            // the branch is not taken, all of them wait.
            foreach (var trigger in triggered.Triggers)
                changes += triggers.Remove(trigger) ? 1 : 0;
            Enter(triggered);
        }
    }

    private (AnimatorState? Held, AnimatorState? Triggered) Candidates()
    {
        AnimatorState? held = null;
        AnimatorState? triggered = null;
        foreach (var state in States)
        {
            if (state.IsOneOff && !IsTriggered(state) || !state.IsMetBy(parameters))
                continue;
            // A later state replaces an earlier one until a final one is found: if idle, run, a
            // final death and swim are all met, death is held.
            ref var best = ref state.IsOneOff ? ref triggered : ref held;
            if (best is not { IsFinal: true })
                best = state;
        }
        return (held, triggered);
    }

    private void ClearTriggers()
    {
        if (triggers.Count == 0)
            return;
        // Counted only if there was something to clear, or the inputs would differ each frame and
        // never settle.
        triggers.Clear();
        changes++;
    }

    private bool IsTriggered(AnimatorState state)
    {
        foreach (var trigger in state.Triggers)
            if (triggers.Contains(trigger))
                return true;
        return state.PlaysAtStart && !hasBegun;
    }

    private void Enter(AnimatorState? state)
    {
        var clip = state is null ? null : ClipOf(state);
        // Idle loops start anywhere, or a whole grove would sway in step.
        var isIdling = !hasBegun && state is { IsOneOff: false } && clip is { Loops: true, Calls: [] };
        current = state;
        // The first clip has nothing to blend from. Override also comes here with the current
        // state, to restart it with another clip.
        playback.Start(clip, SceneObject, isIdling ? Chance.Decor.Value : 0, blendsIn: hasBegun);
    }

    private readonly record struct ChoiceInputs(
        int Changes,
        AnimatorState? Current,
        bool HasBegun,
        bool HasPlayedThrough,
        bool HasCallsLeft
    );
}
