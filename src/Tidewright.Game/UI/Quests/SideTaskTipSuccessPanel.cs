namespace Tidewright.Game.UI;

/// <summary>Announces a side quest that has been met, with its rewards.</summary>
public sealed class SideTaskTipSuccessPanel : Component
{
    public SideTaskItem taskItem = null!;

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("Quest complete"),
            Column(
                Row(Icon("ui/icons/star", 56), Heading(taskItem.SideTaskConfig.title).Grow()),
                SideTaskRows.Rewards(taskItem.SideTaskConfig)
            )
        );

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.ResearchDone);
}
