/*
 * Builds the quest view from SideTaskManager's updateSideTaskItems, turning each item into a card
 * through SideTaskWindowsPanel.
 */
namespace Tidewright.Game.UI;

/// <summary>A card for each running side quest.</summary>
public sealed class SideTaskViewPanel : Component
{
    /// <summary>
    /// The items are passed as a function rather than a list, so the listing can ask for them again
    /// as quests come and go.
    /// </summary>
    protected override void OnCreate() =>
        this.ShowViewInfo(
            () => Tr("Quests"),
            Listing(
                () => SideTaskManager.Instance.updateSideTaskItems,
                SideTaskWindowsPanel,
                Tr("No quest is running. An offer comes every few days.")
            )
        );

    /// <summary>
    /// Title and explanation are read once, when the card is built; the days left come through a
    /// function, so they can follow the quest's clock, with 2.46 days reading as 2.5.
    /// </summary>
    private static Column SideTaskWindowsPanel(SideTaskItem item) =>
        Card(
                Row(
                        Label(item.SideTaskConfig.title).Bold().Grow(),
                        Label(() => Tr($"{item.DaysLeft:0.0} days left")).Small().Dim()
                    )
                    .Tip(item.SideTaskConfig.title, item.SideTaskConfig.explain),
                SideTaskRows.TimeBar(item).Height(8),
                SideTaskRows.Goals(item),
                SideTaskRows.Rewards(item.SideTaskConfig)
            )
            .Gap(6);
}
