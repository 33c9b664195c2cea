/*
 * Shows one AITask as a row that keeps itself up to date and removes itself once the task has
 * succeeded or been aborted. OnCreate builds the row once, with its texts, colours and visibility
 * bound to functions that read the task. Clicks go to TaskController, either to watch the task or
 * to cancel it. TaskManagerPanel uses the extended form and shares IsOver to drop finished tasks
 * from its own list.
 */
namespace Tidewright.Game.UI;

/// <summary>One task in a list: what it is, its state and its level. A click looks at it; the cross cancels it.</summary>
/// <param name="isExtended">It also names who has the task, and its tooltip shows the task's timers.</param>
public sealed class TaskButton(AITask task, bool isExtended = false) : Component
{
    /// <summary>
    /// Decides both when a row destroys itself and when TaskManagerPanel forgets the task, so the
    /// two must agree.
    /// </summary>
    public static bool IsOver(AITask task) => task.State is TaskState.succeed or TaskState.abort;

    /// <summary>
    /// Does not remove the row itself; OnFrame does so once the task's state counts as over.
    /// </summary>
    public void CancelTask() => TaskController.Instance.RemoveAITaskImmediate(task);

    public void OnWatch()
    {
        // Only a salvage task whose stack still exists moves the camera; the call below is made
        // for every task.
        if (task is MySalvageTask { EntityResource: var stack } && stack.Exists())
            StartRoutine(GameCamera.Self.GoPosition(stack.Position));
        TaskController.Instance.TaskPriorityOperator.OnWatchTask(task);
    }

    protected override void OnCreate()
    {
        // The state's number is the index into taskStates, so that table must follow the order of
        // the enum.
        var stateText = Text(() => ConfigurationManager.Instance.EnumConfig.taskStates[(int)task.State].name)
            .Width(110);
        var levelText = Text(() => $"{task.Level}").AlignRight().Width(28);
        var face = Row(
            Text(() => task.Config?.title ?? "").Grow(),
            isExtended ? TaskButtonEx() : null,
            stateText,
            levelText
        );
        // WhyWaiting returns null when there is nothing to explain; the second line is then
        // hidden.
        var waiting = Label(() => task.WhyWaiting() ?? "")
            .Small()
            .Tinted(Theme.Gold)
            .VisibleWhen(() => task.WhyWaiting() is not null);
        var watch = Button(Column(face, waiting).Gap(0), OnWatch).Pad(10, 2).MinHeight(38).Grow();
        // The timers are passed as a function, so the tooltip can show them running.
        if (isExtended)
            watch.Tip(() => task.Config?.title ?? "", Timers);
        var cancel = IconButton("close", () => Tr("Cancel this task"), CancelTask).MinWidth(38).MinHeight(38).Size(38);
        this.Show(Row(watch, cancel.Named("Cancel task")).Gap(4));
    }

    /// <summary>
    /// Polled, since the task may end without any click on this row.
    /// </summary>
    protected override void OnFrame()
    {
        if (IsOver(task))
            SceneObject.Destroy();
    }

    /// <summary>
    /// Title, state and level are all made here and so take the same colour: yellow for leave,
    /// green for work, red for stop, and the theme's text colour otherwise.
    /// </summary>
    private Label Text(Func<string> text) =>
        Label(text)
            .Small()
            .OneLine()
            .Bound(label =>
                label.Color = task.State switch
                {
                    TaskState.leave => ColorUtil.yellow,
                    TaskState.work => ColorUtil.green,
                    TaskState.stop => ColorUtil.red,
                    _ => Theme.Text,
                }
            );

    /// <summary>
    /// Hidden while nobody has the task; the null checks cover the time before a person is
    /// assigned.
    /// </summary>
    private Row TaskButtonEx() =>
        Row(
                Icon(() => task.Person?.DefaultIcon, 30),
                Label(() => task.Person?.Title ?? "").Small().OneLine().Width(110)
            )
            .Gap(4)
            .VisibleWhen(() => task.Person.Exists());

    /// <summary>
    /// The back-off line is always there. The two failure lines need a current action with an
    /// ActionFailWait, so a task without one gives a single line.
    /// </summary>
    private string Timers()
    {
        var text = Tr($"—待分配（计时器）：{task.BackOff.sleepTimer:f1} / {task.BackOff.SleepTimeMax:f1}\n");
        if (task.CurrentAction?.ActionFailWait is not { } wait)
            return text;
        return text
            + Tr($"—错误等待（计时器）：{wait.failTimer:f1} / {ActionFailWait.failTimeMax:f1}\n")
            + Tr(
                $"——休眠等待（计时器）：{wait.sleepTimerData.sleepTimer:f1} / {wait.sleepTimerData.SleepTimeMax:f1}\n"
            );
    }
}
