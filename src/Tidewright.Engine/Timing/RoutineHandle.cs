/*
 * Drives one routine from wait to wait. The scheduler calls Tick, which counts down or asks the
 * current wait and calls Resume once it is due; an end-of-frame wait is never due there, so the
 * scheduler resumes it directly. Resume advances the routine until it yields a wait that takes
 * time, or ends. An exception from the routine or its condition is logged and stops only this
 * handle.
 */
namespace Tidewright.Engine.Timing;

/// <summary>A running routine, delayed call or repeating call.</summary>
public sealed class RoutineHandle
{
    private Routine current;
    private Stack<Routine>? callers;
    private Wait wait;
    private float remaining;
    private int waitingSince;

    internal RoutineHandle(Component host, Routine routine)
    {
        HostObject = host.SceneObject;
        current = routine;
        EndsAtDeactivation = Scheduler.ActivationScope == HostObject;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The object of the component that started it, whose activity the scheduler asks after each frame.</summary>
    internal SceneObject HostObject { get; }
    internal bool EndsAtDeactivation { get; }
    internal bool IsScheduled { get; set; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    // Hundreds of routines count down their seconds at a time: that path stays small enough to be inlined.
    internal void Tick()
    {
        // A wait begun in this frame is first counted or asked in the next.
        if (waitingSince != Time.FrameCount && IsDue())
            Resume();
    }

    internal void Resume()
    {
        // Routines started on the same object during this run inherit its end at deactivation
        // through the scope.
        var outerScope = Scheduler.ActivationScope;
        Scheduler.ActivationScope = EndsAtDeactivation ? HostObject : null;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }
        Scheduler.ActivationScope = outerScope;
    }

    private bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.Seconds or WaitKind.Beat => (remaining -= Time.Delta) <= 0,
            WaitKind.RealSeconds => (remaining -= Time.RealDelta) <= 0,
            WaitKind.Until => IsMet((Func<bool>)wait.Subject!),
            _ => wait.Kind == WaitKind.Frame,
        };

    private bool IsMet(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!current.MoveNext())
            {
                // The caller goes on in this same loop, so a nested routine's end costs no frame.
                if (callers?.Count > 0)
                    current = callers.Pop();
                else
                    Stop();
            }
            else if (current.Current.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(current);
                current = (Routine)current.Current.Subject!;
            }
            else
            {
                wait = current.Current;
                // A beat of 0.5 due 0.03 late leaves 0.47. The floor stays above zero, so a late
                // beat does not fire while Delta is 0.
                remaining = wait.Kind == WaitKind.Beat ? Math.Max(remaining + wait.Duration, 1e-6f) : wait.Duration;
                waitingSince = Time.FrameCount;
                return;
            }
        }
    }

    private void Fail(Exception error)
    {
        Stop();
        DevLog.Exception(error);
    }
}
