namespace Tidewright.Engine.Animation;

public sealed partial class Animator
{
    private readonly ClipPlayback playback = new();
    private AnimatorState? current;
    private bool hasBegun;

    internal static void RunAll()
    {
        foreach (var animator in All)
            if (animator.HasStarted)
                DevLog.Guard(animator, static animator => animator.Run());
    }

    private void Run()
    {
        if (current is not { IsFinal: true })
            Choose();
        hasBegun = true;
        var seconds = (inRealTime ? Time.RealDelta : Time.Delta) * speed;
        playback.Advance(seconds, mayLoop: current is { IsOneOff: false } or { Stays: true }, this);
    }

    private void Choose()
    {
        var (held, triggered) = Candidates();
        var isMidway = current is { IsOneOff: true } && !playback.HasPlayedThrough;
        if (held is { IsFinal: true })
            Enter(held);
        else if (triggered is null)
        {
            triggers.Clear();
            if (held != current && !isMidway && current is not { Stays: true })
                Enter(held);
        }
        else if (triggered.IsFinal || !isMidway || !playback.HasCallsLeft)
        {
            foreach (var trigger in triggered.Triggers)
                triggers.Remove(trigger);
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
            ref var best = ref state.IsOneOff ? ref triggered : ref held;
            if (best is not { IsFinal: true })
                best = state;
        }
        return (held, triggered);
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
        playback.Start(clip, SceneObject, isIdling ? Chance.Decor.Value : 0, blendsIn: hasBegun);
    }
}
