/*
 * Turns a side quest into rows of widgets: Goals pairs the progress kept in the item with the
 * targets in its config, Rewards lists what the config promises, and TimeBar shows the share of
 * time left. Each kind of goal ends in Goal, which takes its count as a function, so the text and
 * the tick follow the progress after the rows are built.
 */
namespace Tidewright.Game.UI;

/// <summary>The goals, rewards and time of a side quest, as all of its windows show them.</summary>
public static class SideTaskRows
{
    public static Column? Goals(SideTaskItem item)
    {
        var quest = item.SideTaskConfig;
        // The check runs before the item's lists are read for the rows below.
        item.OnCheck();
        // Zip pairs the lists by position and stops at the shorter, so the item must keep its
        // entries in the order of the config. A quest without a kill goal puts null in that place.
        return Section(
            Tr("Goal"),
            [
                .. item.ResourceItems.Zip(
                    quest.resourceItems,
                    (held, goal) => ResourceGoal(TrLater("已获得{0}【{1}/{2}】"), held, goal)
                ),
                .. item.BuildItems.Zip(quest.buildItems, BuildGoal),
                quest.isKill
                    ? Goal(
                        Picture.Named("ui/icons/skull"),
                        TrLater("消耗{0}【{1}/{2}】"),
                        Tr("杀戮"),
                        () => item.KillCount,
                        quest.spendKillCount
                    )
                    : null,
                .. item.SpendResourceItems.Zip(
                    quest.spendResourceItems,
                    (held, goal) => ResourceGoal(TrLater("消耗{0}【{1}/{2}】"), held, goal)
                ),
            ]
        );
    }

    public static Column? Rewards(SideTaskConfig quest) =>
        Section(
            Tr("Reward"),
            [
                .. quest.getResourceItems.Select(prize => ResourceRow(prize.resourceId, prize.count)),
                Reward("ui/stats/charm", Tr("New crew member"), quest.roleCount),
                Reward("ui/stats/mood", Tr("Everyone's mood"), quest.moodCount),
                Reward("ui/stats/inspiration", Tr("Inspiration"), quest.inspirationCount),
                Reward("ui/icons/skull", Tr("杀戮"), quest.killCount),
            ]
        );

    /// <summary>The time that is left: green for the first half, then red.</summary>
    public static Bar TimeBar(SideTaskItem item) =>
        Bar(() => item.ShareLeft).Bound(bar => bar.Color = item.ShareLeft > 0.5f ? ColorUtil.green : ColorUtil.red);

    /// <summary>
    /// The name, picture and target come from the goal, and only the count comes from what is held.
    /// </summary>
    private static Row ResourceGoal(string line, ResourceItem held, ResourceItem goal)
    {
        var resource = goal.GetConfig();
        return Goal(resource.sprite, line, resource.fullName, () => held.count, goal.count).Tip(resource);
    }

    private static Row BuildGoal(BuildItem built, BuildItem goal)
    {
        // The goal must name something with a construction record, since the picture, name and tip
        // are taken from it.
        var record = goal.configInfo.GetConfig().Construction!;
        return Goal(record.showSprite, TrLater("建造{0}【{1}/{2}】"), record.fullName, () => built.count, goal.count)
            .Tip(record.fullName, record.explain);
    }

    /// <summary>
    /// The line's places are {0} for the name, {1} for the count and {2} for the target, so 3 of 10
    /// reads 【3/10】. The tick needs count to reach target: 9 of 10 fails, 10 passes.
    /// </summary>
    private static Row Goal(Picture icon, string line, string name, Func<int> count, int target) =>
        Row(
                Icon(icon),
                Label(() => Tr(line, ColorUtil.SetTextColor(name, ColorKind.Blue), count(), target)).Grow(),
                Tick(() => count() >= target)
            )
            .Gap(6);

    /// <summary>
    /// An amount of 0 or less gives no row, so Rewards can pass all the quest's numbers without
    /// checking them first.
    /// </summary>
    private static Row? Reward(string icon, string name, float amount) =>
        amount > 0 ? Row(Icon(icon), Label(name).Grow(), Label($"{amount}").Accent()).Gap(6) : null;
}
