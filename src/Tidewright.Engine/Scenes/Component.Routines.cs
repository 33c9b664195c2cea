namespace Tidewright.Engine.Scenes;

public abstract partial class Component
{
    private List<RoutineHandle>? routines;

    /// <summary>Runs a routine at once up to its first wait. It sleeps while the object is inactive and ends with it.</summary>
    public RoutineHandle StartRoutine(Routine routine)
    {
        var handle = new RoutineHandle(this, routine);
        if (IsDestroyed)
        {
            handle.Stop();
            return handle;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(handle);
        handle.Resume();
        Scheduler.Wake(handle);
        return handle;
    }

    /// <summary>Calls once after some game seconds.</summary>
    public RoutineHandle After(float seconds, Action call) => StartRoutine(Delayed(seconds, call));

    /// <summary>Calls every so many game seconds, at most once a frame. A call that throws does not end the series.</summary>
    public RoutineHandle Every(float seconds, Action call, float firstAfter = 0) =>
        StartRoutine(Repeated(firstAfter, seconds, call));

    /// <summary>Stops this component's routines, delayed calls and repeating calls.</summary>
    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    private static Routine Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static Routine Repeated(float firstAfter, float seconds, Action call)
    {
        yield return Wait.Seconds(firstAfter);
        while (true)
        {
            DevLog.Guard(call);
            yield return Wait.Beat(seconds);
        }
    }

    private void WakeRoutines() => routines?.ForEach(static routine => Scheduler.Wake(routine));

    private void EndActivationRoutines() =>
        routines?.ForEach(static routine =>
        {
            if (routine.EndsAtDeactivation)
                routine.Stop();
        });
}
