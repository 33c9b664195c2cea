namespace Tidewright.Game.Crew;

// The switch between work and life that each person's time table asks for.
public sealed partial class PersonManager
{
    private const float PlanSeconds = 1;

    // The shares of their maxima below which needs are seen to in a life period.
    private const float SleepBelow = 0.85f;
    private const float MealBelow = 0.7f;

    /// <summary>A person has been sent to see to its needs. Subscribers last as long as the world.</summary>
    [PerWorld]
    public static Action<Person>? onLifeTask;

    /// <summary>Lets a person's tasks of one plan run, and stops the others. Idling always runs.</summary>
    public static void SwitchDiffPlanTask(Person person, TimePlanKind planKind)
    {
        foreach (var task in person.IBehavior.AITasks)
        {
            if (task.PlanKind != planKind && task is not MyRambleTask)
                Stop(task);
            else if (task.State == TaskState.stop)
                task.State = TaskState.start;
        }
    }

    /// <summary>Sends a person to sleep, drink and eat. The result is the last step's, even when that made no task.</summary>
    /// <param name="isConst">Whether it goes even without need, as when the player tells it to rest.</param>
    public static AITask? AddLifeTaskBatch(Person person, bool isConst)
    {
        AITask? task = null;
        if (isConst || person.VigorDegree < SleepBelow * person.VigorDegreeMax)
            task = person.AddSleepTask();
        if (
            (isConst || person.MoistureDegree < MealBelow * person.MoistureDegreeMax)
            && Person.FindLikeFoodByTable(isSolid: false, person, out _)
        )
            task = person.AddDrinkTask();
        if (
            (isConst || person.SatiationDegree < MealBelow * person.SatiationDegreeMax)
            && Person.FindLikeFoodByTable(isSolid: true, person, out _)
        )
            task = person.AddEatTask();
        if (isConst || task is not null)
            onLifeTask?.Invoke(person);
        return task;
    }

    /// <summary>What a person's time table says for the present slot.</summary>
    public TimePlanKind PlannedKind(Person person) =>
        mainTimeTables.TryGetValue(person, out var table)
            ? table.timePlans[GameValue.Current.currentTimeIndex]
            : TimePlanKind.work;

    public void TimePlanInferUpdate()
    {
        foreach (var person in people)
            TimePlanInfer(person);
    }

    protected override void OnBeforeFirstFrame() => Every(PlanSeconds, TimePlanInferUpdate);

    private static void TaskStateByPlan(Person person, TimePlanKind planKind)
    {
        if (planKind == person._timePlanKind)
            return;
        person._timePlanKind = planKind;
        SwitchDiffPlanTask(person, planKind);
        if (planKind == TimePlanKind.life)
            BeginLife(person);
    }

    private static void BeginLife(Person person)
    {
        person.IsLifeEnd = false;
        if (AddLifeTaskBatch(person, isConst: false) is { } last)
            last.SuccessEvent += EndLife;
        else
            EndLife();

        void EndLife()
        {
            SwitchDiffPlanTask(person, TimePlanKind.work);
            person.IsLifeEnd = true;
        }
    }

    private static void WarnOnlyTask(Person person)
    {
        if (!person.isForcedTask)
            return;
        foreach (var task in person.IBehavior.AITasks)
            if (!task.IsWarn)
                Stop(task);
    }

    private static void Stop(AITask task)
    {
        if (task.State is not (TaskState.succeed or TaskState.abort))
            task.State = TaskState.stop;
    }

    private void TimePlanInfer(Person person)
    {
        var planned = PlannedKind(person);
        if (planned == TimePlanKind.work)
            person.IsLifeEnd = false;
        TaskStateByPlan(person, person.isForcedTask || person.IsLifeEnd ? TimePlanKind.work : planned);
        WarnOnlyTask(person);
    }
}
