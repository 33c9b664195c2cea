/*
 * Shows a news window for a side quest that ran out of time, with its title and, in red, the
 * failMood figure held by SideTaskManager.
 */
namespace Tidewright.Game.UI;

/// <summary>Announces a side quest whose time has run out.</summary>
public sealed class SideTaskTipFailPanel : Component
{
    /// <summary>
    /// Set this before OnCreate runs, since the title is read from it there without a null check.
    /// </summary>
    public SideTaskItem taskItem = null!;

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("Quest failed"),
            Column(
                Row(Icon("ui/icons/clock", 56), Heading(taskItem.SideTaskConfig.title).Grow()),
                Label(Tr("The time has run out, and the crew takes it to heart.")),
                Row(
                        Icon("ui/stats/mood"),
                        Label(Tr("Everyone's mood")).Grow(),
                        Label($"{SideTaskManager.Instance.failMood}").Bold().Tinted(Theme.Red)
                    )
                    .Gap(6)
            )
        );

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.Refuse);
}
