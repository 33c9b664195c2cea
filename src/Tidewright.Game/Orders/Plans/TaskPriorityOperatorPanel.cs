/*
 * Keeps a priority level per operation mode and shows it on a slider. A watched task takes
 * precedence over the mode: Level reads it first, then modeLevels, then the default. Mode changes
 * arrive through OnOptionMod and end the watch, so OnWatchTask has to be called after a mode
 * change, not before.
 */
namespace Tidewright.Game.Orders;

/// <summary>The priority slider: it sets the level that new orders of the current mode get, and that of a watched order.</summary>
public sealed class TaskPriorityOperatorPanel : Component
{
    public const int LowestLevel = 1;

    /// <summary>The modes whose orders do not start at the default level.</summary>
    [Content]
    private Dictionary<OptionMod, int> modeLevels = [];

    private OptionMod mode;
    private AITask? watched;

    /// <summary>What the slider shows.</summary>
    public int Level => watched?.Level ?? GetModeLevel(mode);

    public int GetModeLevel(OptionMod optionMod) => modeLevels.GetValueOrDefault(optionMod, AITask.DefaultLevel);

    public void OnWatchTask(AITask? aITask) => watched = aITask;

    public void OnUpdateMod(OptionMod optionMod) => (watched, mode) = (null, optionMod);

    public void OnLevelChange(float value)
    {
        // The mode's level is stored even while a task is watched. A watched task that has a
        // person also needs that person's list sorted again, or its place would not reflect the
        // new level.
        modeLevels[mode] = (int)value;
        watched?.Level = (int)value;
        if (watched?.Person.OrNull() is { } owner)
            TaskController.SortTaskByLevel(owner.IBehavior.AITasks);
    }

    protected override void OnBeforeFirstFrame()
    {
        GameValue.Current.OnOptionMod += OnUpdateMod;
        var controls = Row(
            Icon("ui/modes/priority", 30),
            Label(() => watched?.Config.title ?? Tr("Priority")).OneLine().Width(130),
            Slider(() => Level, OnLevelChange, LowestLevel, AITask.UrgentLevel, whole: true)
                .Named("Priority level")
                .Grow(),
            Label(() => $"{Level}").Accent().Centered().Width(34),
            GameBasePanel.TaskLevelButtons()
        );
        var root = Panel(controls)
            .Pad(14, 6)
            .Width(660)
            .Tip(() => Tr("Priority"), () => Tr("Orders of a higher priority are carried out first."));
        // Watch mode shows the slider only while a watched task has not ended; other modes show it
        // regardless.
        MainSceneMenuPanel
            .Instance.gameBasePanel.modeRoot.Require<Widget>()
            .Append(root.VisibleWhen(() => mode != OptionMod.Watch || watched is { IsEnded: false }));
    }
}
