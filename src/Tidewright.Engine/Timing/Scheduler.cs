namespace Tidewright.Engine.Timing;

/// <summary>Resumes the routines of active objects. A sleeping routine is not on its list and costs nothing.</summary>
internal static class Scheduler
{
    [PerRun]
    private static readonly List<RoutineHandle> Awake = [];

    /// <summary>The object whose activation is under way; routines that it starts now end at its deactivation.</summary>
    [PerRun]
    public static SceneObject? ActivationScope { get; set; }

    public static void Wake(RoutineHandle routine)
    {
        if (routine.IsScheduled || !CanRun(routine))
            return;
        routine.IsScheduled = true;
        Awake.Add(routine);
    }

    public static void Run()
    {
        for (var i = 0; i < Awake.Count; i++)
        {
            var routine = Awake[i];
            if (CanRun(routine))
                routine.Tick();
        }
        Awake.RemoveAll(static routine => !(routine.IsScheduled = CanRun(routine)));
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = Awake.Count; i < count; i++)
            if (Awake[i].WaitsForEndOfFrame && CanRun(Awake[i]))
                Awake[i].Resume();
    }

    private static bool CanRun(RoutineHandle routine) => routine.IsRunning && routine.HostObject.IsActive;
}
