/*
 * Lists each person whose first task is at an action that shows progress. Listing gets the people
 * from Busy and their rows from WorkRow, and both go through TimedAction, so the list and the rows
 * follow the same test.
 */
namespace Tidewright.Game.UI;

/// <summary>The work in hand that runs against a clock: who is at it, at what, and how far it has come.</summary>
public sealed class TimeTaskViewPanel : Component
{
    private readonly List<Person> busy = [];

    /// <summary>
    /// Only the first task counts. No tasks, no current action, or one with IsShowProgress false
    /// gives null.
    /// </summary>
    private static AIAction? TimedAction(Person person) =>
        person.IBehavior.AITasks is [{ CurrentAction: { IsShowProgress: true } action }, ..] ? action : null;

    protected override void OnCreate() =>
        this.ShowViewInfo(() => Tr("Work under way"), Listing(Busy, WorkRow, Tr("Nobody is at timed work just now.")));

    private List<Person> Busy()
    {
        // The same list is refilled and returned on each call, so a caller that keeps it will see
        // it change.
        busy.Clear();
        foreach (var person in PersonManager.Instance.people)
            if (TimedAction(person) is not null)
                busy.Add(person);
        return busy;
    }

    /// <summary>
    /// If the action has ended while its row still stands, the title falls back to an empty text
    /// and the bar to 0.
    /// </summary>
    private static Component WorkRow(Person person) =>
        Card(
                Row(
                        Icon(person.DefaultIcon, 32),
                        Column(
                                Label(() => person.fullName).Small().OneLine(),
                                Label(() => TimedAction(person)?.AITask.Config.title ?? "").Small().Dim().OneLine()
                            )
                            .Gap(0)
                            .Grow(),
                        Bar(() => TimedAction(person)?.Progress ?? 0, Theme.Gold).Width(120)
                    )
                    .Gap(8)
            )
            .Pad(8, 4);
}
