namespace Tidewright.Game.Orders;

/// <summary>
/// Tells the player why an order is not being carried out: who could not take it at the last offer, or what holds it
/// in its person's list. It reads only what the dispatcher and the runner have kept, so it may be asked every frame.
/// </summary>
public static class TaskWaits
{
    /// <summary>None while the task is being worked on, or once it is over.</summary>
    public static string? WhyWaiting(this AITask task) =>
        task.State switch
        {
            TaskState.unassign => task.WaitReason switch
            {
                WaitReason.Forbidden => Tr("Waiting: the work priorities forbid this work to everyone"),
                WaitReason.Busy => Tr("Waiting: everyone who may do it is busy with other work") + BusyWith(task),
                WaitReason.Ashore => Tr("Waiting: nobody can reach it. Send someone ashore"),
                WaitReason.OutOfReach => Tr("Waiting: nobody who is free can reach it"),
                _ => null,
            },
            TaskState.assign or TaskState.start when task.Person is { } person && HeadOf(person) is { } head => Tr(
                "Waiting: {0} will do it after {1}",
                person.FullName,
                head.Config.title
            ),
            TaskState.stop when task.Person is { } person => WhyStopped(task, person),
            _ => null,
        };

    /// <summary>
    /// Who may do it and what each is doing. Work priorities choose among those who are free when an order is offered;
    /// they never take anyone off the work in hand, so that work is what outranks it.
    /// </summary>
    private static string BusyWith(AITask task)
    {
        var doing = "";
        foreach (var person in PersonManager.Instance.people)
            if (
                PersonManager.Instance.mainWorkPriorityTables.TryGetValue(person, out var table)
                && table[task.WorkKind] > WorkPriorityTable.Level.Forbid
                && HeadOf(person) is { } head
                && head != task
            )
                doing += (doing == "" ? "" : Tr(", ")) + Tr("{0}：{1}", person.FullName, head.Config.title);
        return doing == "" ? "" : Tr(" ({0})", doing);
    }

    private static AITask? HeadOf(Person person) =>
        person.IBehavior.AITasks is [var head, ..] && head.State is TaskState.work ? head : null;

    private static string WhyStopped(AITask task, Person person) =>
        person.IBehavior.FailedStepOf(task) is { } step ? WhyFailed(step, person)
        : person.isForcedTask && !task.IsWarn ? Tr("Paused: the crew is at battle stations")
        : task.PlanKind == TimePlanKind.work ? Tr("Paused: it is {0}'s time off", person.FullName)
        : Tr("Paused: {0} is on duty by the time table", person.FullName);

    /// <summary>What the step that failed was after, so that the player can tell what to mend.</summary>
    private static string WhyFailed(AIAction step, Person person) =>
        step switch
        {
            MyFindResourceAction find => Tr(
                "Paused: {0} finds no {1} within reach in the store, and tries again soon",
                person.FullName,
                find.Wanted.GetConfig().fullName
            ),
            MyGoAction when person.Place == PersonPlace.Land => Tr(
                "Paused: {0} is ashore and finds no way there, and tries again soon",
                person.FullName
            ),
            MyGoAction => Tr("Paused: {0} finds no way there, and tries again soon", person.FullName),
            _ => Tr("Paused: a step failed, and {0} tries again soon", person.FullName),
        };
}
