namespace Tidewright.Game.UI;

/// <summary>In which parts of the day a construction is worked.</summary>
public sealed class BaseConRulePlanPanel : EntityOperatorPanel
{
    protected override float PanelWidth => 760;

    protected override Widget Content() =>
        Column(
            new RulePlanPanel(Entity.Require<ConTimeRule>().Plans),
            Label(Tr("Click the parts of the day in which it is to work. The present one is marked in gold."))
                .Small()
                .Dim()
        );
}

/// <summary>A strip of switches, one for each part of the day, that change a plan at once.</summary>
public sealed class RulePlanPanel(List<bool> plans) : Component
{
    protected override void OnCreate() => this.Show(Row(Enumerable.Range(0, plans.Count).Select(Slot)).Gap(4));

    private Column Slot(int slot) =>
        Column(
                TimeTablePanel.SlotHeading(slot),
                Button(
                        Row(Icon(() => Picture.Named(plans[slot] ? "ui/icons/check" : "ui/icons/minus"))).Centered(),
                        () => plans[slot] = !plans[slot]
                    )
                    .Pad(4, 12)
                    .Named($"Slot {slot + 1}")
                    .Bound(cell => cell.Tone = plans[slot] ? Tone.Accept : Tone.Plain)
                    .Tip(() => plans[slot] ? Tr("Work") : Tr("Rest"))
            )
            .Gap(4)
            .Grow();
}
