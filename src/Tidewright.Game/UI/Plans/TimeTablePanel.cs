/*
 * Builds the page on which each of the crew has one button for each part of the day. A button
 * keeps no state of its own: its title, tone and tip read the person's timePlans through IsWork,
 * and a click writes the other kind back to the same slot. Headings and cells are both made from
 * Slots, so they stay in step.
 */
namespace Tidewright.Game.UI;

/// <summary>In which parts of the day each of the crew works, and in which they eat, drink and sleep.</summary>
public sealed class TimeTablePanel : Component
{
    private static IEnumerable<int> Slots => Enumerable.Range(0, GameValue.PartNumber);

    protected override void OnCreate() =>
        this.Show(
            PlanPanel.Page(
                Row([PlanPanel.RowHead(null), .. Slots.Select(SlotHeading)]).Gap(4),
                () => PersonManager.Instance.mainTimeTables,
                TimeTableItemPanel,
                Tr("Click a part of the day to switch it between work and rest. The present one is marked in gold."),
                rowGap: 4
            )
        );

    /// <summary>
    /// Slots count from 0 but are shown from 1, so slot 0 reads "1". The colour is bound, so the
    /// gold mark moves on with currentTimeIndex.
    /// </summary>
    internal static Widget SlotHeading(int slot) =>
        Label($"{slot + 1}")
            .Bold()
            .Centered()
            .Grow()
            .Bound(it => it.Color = slot == GameValue.Current.currentTimeIndex ? Theme.Gold : Theme.DimText);

    private static Row TimeTableItemPanel(Person person, TimeTable table) =>
        Row([
                PlanPanel.RowHead(person),
                .. Slots.Select(slot => TimeTableItemDataButton(table, slot).Named($"{person.fullName} {slot + 1}")),
            ])
            .Gap(4);

    private static Button TimeTableItemDataButton(TimeTable table, int slot)
    {
        return Button(Title, ChangePlanClick)
            .Pad(4, 5)
            .Grow()
            .Bound(cell => cell.Tone = IsWork() ? Tone.Plain : Tone.Accept)
            .Tip(
                Title,
                () =>
                    IsWork()
                        ? Tr("They carry out your orders.")
                        : Tr("They sleep, drink and eat as they need, then go back to work.")
            );

        bool IsWork() => table.timePlans[slot] == TimePlanKind.work;

        string Title() => IsWork() ? Tr("Work") : Tr("Rest");

        // Work becomes life, and whatever is not work becomes work, just as Title shows it as
        // rest.
        void ChangePlanClick() => table.timePlans[slot] = IsWork() ? TimePlanKind.life : TimePlanKind.work;
    }
}
