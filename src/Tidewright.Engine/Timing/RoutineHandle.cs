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
        Host = host;
        current = routine;
        EndsAtDeactivation = Scheduler.ActivationScope == host.SceneObject;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }
    internal bool EndsAtDeactivation { get; }
    internal bool IsScheduled { get; set; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void Tick()
    {
        if (waitingSince == Time.FrameCount)
            return;
        try
        {
            if (IsDue())
                Resume();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Resume()
    {
        var outerScope = Scheduler.ActivationScope;
        Scheduler.ActivationScope = EndsAtDeactivation ? Host.SceneObject : null;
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
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => wait.Kind == WaitKind.Frame,
        };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!current.MoveNext())
            {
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
