namespace Tidewright.Game.UI;

/// <summary>
/// The offer of a side quest. Closing it in any way but accepting declines. It leaves the game running, so it stands
/// where it hides the least of the ship.
/// </summary>
public sealed class SideTaskTipPanel : Component
{
    public SideTaskItem taskItem = null!;

    private static SideTaskManager Quests => SideTaskManager.Instance;

    public void OnAccept()
    {
        Quests.OnAddItem(taskItem);
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        var quest = taskItem.SideTaskConfig;
        var content = Column(
            Row(Icon("ui/icons/quest", 72), Label(quest.explain).Grow()).Gap(16),
            SideTaskRows.Goals(taskItem),
            SideTaskRows.Rewards(quest),
            Label(
                    Tr(
                        $"You have {taskItem.DaysLeft:0} days. Failing would dishearten the crew; declining costs nothing."
                    )
                )
                .Small()
                .Dim(),
            Row(
                Button(Tr("Not now"), this.CloseWindow).Grow(),
                Button(Tr("Take it on"), OnAccept).Toned(Tone.Accept).Grow()
            )
        );
        this.ShowWindow(Tr($"Quest: {quest.title}"), content.Gap(14), WindowFlags.EscKey | WindowFlags.ClearOfShip)
            .Width(620);
    }

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.WindowOpen);

    protected override void OnDestroyed()
    {
        if (!Stage.IsUnloading && taskItem.state == SideTaskItem.State.Lock)
            Quests.StartWait(Quests.waitTimeRange);
    }
}
