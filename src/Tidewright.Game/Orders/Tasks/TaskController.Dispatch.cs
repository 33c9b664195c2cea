/*
 * Matches open orders in MainTasks with free persons, in an endless routine started before the
 * first frame. Each pass runs a copy of the queue through AssignTask, which drops orders whose
 * target is lost and offers those whose back-off is due. Offer picks a candidate at once or, if
 * the order needs a path, starts a search that may outlast several passes while the order sits in
 * searching. Either way HandOver then assigns the order, removes it when the taker already holds
 * that role, or records why it waits and lengthens its pause.
 */
namespace Tidewright.Game.Orders;

// How queued orders find their persons. It runs on real time, so orders are also taken while the game is paused.
public sealed partial class TaskController
{
    private const float SecondsBetweenPasses = 0.05f;
    private const float AwakenedBackOff = 0.001f;

    private readonly List<AITask> passTasks = [];

    /// <summary>The orders for which a path search is under way; later passes leave them alone.</summary>
    private readonly HashSet<AITask> searching = [];

    protected override void OnBeforeFirstFrame() => StartRoutine(Dispatch());

    /// <summary>
    /// A person without a priority table counts as forbidden, and so is no candidate.
    /// </summary>
    private static WorkPriorityTable.Level PriorityOf(Person person, AITask task) =>
        PersonManager.Instance.mainWorkPriorityTables.TryGetValue(person, out var table)
            ? table[task.WorkKind]
            : WorkPriorityTable.Level.Forbid;

    private static bool IsCandidate(Person person, AITask task) =>
        person.ExecuteState == PersonExecuteState.Free && PriorityOf(person, task) > WorkPriorityTable.Level.Forbid;

    /// <summary>Above 0 when the first ranks that kind of work higher or, among equals, has fewer tasks.</summary>
    private static int WorkPersonComparison(Person first, Person second, AITask task) =>
        ((int)PriorityOf(first, task), -first.IBehavior.AITasks.Count).CompareTo(
            ((int)PriorityOf(second, task), -second.IBehavior.AITasks.Count)
        );

    /// <summary>
    /// Only a strictly better candidate replaces the best so far, so a full tie goes to whoever
    /// comes first in the list. At equal priority, one held task beats three, since -1 is above -3.
    /// </summary>
    private static Person? ChooseBeatCandidate(AITask task, List<Person> people)
    {
        Person? best = null;
        foreach (var person in people)
            if (IsCandidate(person, task) && (best is null || WorkPersonComparison(person, best, task) > 0))
                best = person;
        return best;
    }

    private static bool IsOpen(AITask task) => task is { State: TaskState.unassign, IsEnded: false };

    private List<Person> GetPeopleByWorkPriority(AITask task) => People.FindAll(person => IsCandidate(person, task));

    private Routine Dispatch()
    {
        while (true)
        {
            // Handing over and cancelling call out to others, who may change the queue.
            passTasks.AddRange(MainTasks);
            foreach (var task in passTasks)
                AssignTask(task);
            passTasks.Clear();
            AwakenTask();
            yield return Wait.RealSeconds(SecondsBetweenPasses);
        }
    }

    private void AssignTask(AITask task)
    {
        // An ended order stays queued while a person is still set on it.
        if (task is { IsEnded: true, Person: null })
            MainTasks.Remove(task);
        if (!IsOpen(task))
            return;
        try
        {
            if (task.IsTargetLost)
                RemoveAITaskImmediate(task);
            else if (!searching.Contains(task) && task.BackOff.IsDue())
                Offer(task);
        }
        catch (Exception error)
        {
            // An order that throws is logged and dropped, so that the pass goes on to the others.
            DevLog.Exception(error);
            RemoveAITaskImmediate(task);
        }
    }

    private void Offer(AITask task)
    {
        // Without a candidate the path search is skipped, and the order goes straight to HandOver
        // to wait.
        var best = ChooseBeatCandidate(task, People);
        if (best is not null && task.IsFindPath)
            StartRoutine(OfferToThoseInReach(task, task.TargetPoint));
        else
            HandOver(task, best, WhyNobody(task));
    }

    private WaitReason WhyNobody(AITask task) =>
        People.Exists(person => PriorityOf(person, task) > WorkPriorityTable.Level.Forbid)
            ? WaitReason.Busy
            : WaitReason.Forbidden;

    private Routine OfferToThoseInReach(AITask task, Vector2 point)
    {
        searching.Add(task);
        List<Person> inReach = [];
        foreach (var person in GetPeopleByWorkPriority(task))
        {
            // The list was made before the first search, and people may have left during the
            // frames since.
            if (!People.Contains(person))
                continue;
            var result = new FindPath.FindPathResult();
            yield return Wait.For(
                MyGoAction.CheckFindPathAsync(person, point, MyGoAction.GetExecuteRange(task, person), result)
            );
            if (result.isResult)
                inReach.Add(person);
        }
        searching.Remove(task);
        // While the searches ran, the order may have been taken or ended and candidates may have
        // become busy, so order and people are both checked again.
        if (IsOpen(task) && !task.IsTargetLost)
            HandOver(
                task,
                ChooseBeatCandidate(task, inReach.FindAll(People.Contains)),
                inReach.Count > 0 ? WhyNobody(task)
                    : GameMap.CheckLand(point) ? WaitReason.Ashore
                    : WaitReason.OutOfReach
            );
    }

    /// <param name="why">What keeps the task waiting when there is no taker.</param>
    private void HandOver(AITask task, Person? taker, WaitReason why)
    {
        task.WaitReason = taker is null ? why : WaitReason.None;
        // The setter caps the pause at 5, however many offers fail.
        if (taker is null)
            task.BackOff.SleepTimeMax += AITask.SleepTimeMaxOffset;
        else if (HoldsSameRole(taker, task))
            RemoveAITaskImmediate(task);
        else
            AddTaskToPerson(task, taker);
    }

    private static bool HoldsSameRole(Person person, AITask task) =>
        person.IBehavior.AITasks.Exists(held => held.CheckSameRoleTasks(task));

    /// <summary>Harvest orders on an island have long backed off by the time somebody lands, so one is hurried along.</summary>
    private void AwakenTask()
    {
        var idleAshore = 0;
        foreach (var person in PersonManager.Instance.people)
            if (person is { Place: PersonPlace.Land, ExecuteState: PersonExecuteState.Free })
                idleAshore++;
        if (idleAshore == 0)
            return;

        var waiting = MainTasks.FindAll(static task => task is MyHarvestTask && IsOpen(task) && !task.IsTargetLost);
        if (waiting.Count == 0)
            return;
        // With the timer at 0 and the limit at 0.001, the next pass only adds frame time, and a
        // later one finds the pause over. Another failure then lengthens the pause from 0.001, not
        // from its old length.
        var woken = Chance.Pick(waiting);
        (woken.BackOff.sleepTimer, woken.BackOff.SleepTimeMax) = (0, AwakenedBackOff);
        DevLog.Info($"加速岛上收获：{woken.TargetPoint} 空闲人：{idleAshore} 等待总量：{waiting.Count}");
    }
}
