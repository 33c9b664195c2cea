/*
 * Lays out food changes on the left and two charts on the right, in a modal window. The charts
 * draw on the daily records kept by TipPanel, through Series. The food lists draw on
 * ShipDayLog.dayHold, whose results compare the last two records, so they cover one step and not
 * the whole span of the charts.
 */
namespace Tidewright.Game.UI;

/// <summary>The ship's log: yesterday's gains and losses of food, and charts of the last days.</summary>
public sealed class DailyRecordPanel : Component
{
    protected override void OnCreate()
    {
        var teamGraph = Chart()
            .Plot(Tr("Inspiration"), Theme.Occult, Series(record => record.inspiration))
            .Plot(Tr("Gold"), Theme.Gold, Series(record => record.gold));
        var roleGraph = Chart()
            .Plot(Tr("Moisture"), Theme.Water, Series(record => record.roleProperty.moisture))
            .Plot(Tr("Satiation"), Theme.Fire, Series(record => record.roleProperty.satiation))
            .Plot(Tr("Mood"), Theme.Gold, Series(record => record.roleProperty.mood))
            .Plot(Tr("Vigor"), Theme.Green, Series(record => record.roleProperty.vigor));
        var resourceAddRoot = Changes(Tr("Food and drink gained"), isGain: true);
        var resourceReduceRoot = Changes(Tr("Food and drink used"), isGain: false);
        var larder = Column(resourceAddRoot, resourceReduceRoot);
        var charts = Column(Card(teamGraph.Height(270)), Card(roleGraph.Height(270)));
        this.ShowWindow(Tr("Ship's log"), Row(larder.Width(380), charts.Grow()).Stretched(), WindowFlags.Modal)
            .Width(1180);
    }

    /// <summary>
    /// Gives one point per record, with the day across and the chosen value up.
    /// </summary>
    private static IEnumerable<Vector2> Series(Func<ShipDayLog, float> value) =>
        TipPanel.Instance.shipDailyRecords.Select(record => new Vector2(record.day, value(record)));

    private static Column Changes(string title, bool isGain)
    {
        // The comparison with zero is made first and its answer matched with isGain. A fall from
        // 12 to 7.5 is -4.5, so it is listed as used. Unchanged goods never get here, since
        // GetOffset has removed them.
        var rows = ShipDayLog
            .dayHold.resultHolds.Where(change => change.EntityResourceConfig.isEdible && change.count > 0 == isGain)
            .Select(change =>
                ResourceRow(
                    change.resourceId,
                    () => BaseValueUtil.SetValueRule(MathF.Round(change.count, 1), isColor: true)
                )
            );
        return Card(Label(title).Bold(), Scroll(rows).Height(220)).Grow();
    }
}
