/*
 * Builds the tab pages of a person's panel and the small rows they are made of. Init in the other
 * half of the class sets the person before it calls the page methods, then wraps their columns in
 * Page. The rows take functions instead of numbers, so that a page built once can go on showing
 * current values. Needs are drawn by DegreeItem, which hands its share and text to Gauge, while
 * plain figures go through Stat.
 */
namespace Tidewright.Game.UI;

public sealed partial class ShowPersonPanel
{
    private const float PageHeight = 300;
    private const float StatIcon = 26;

    /// <summary>
    /// The fixed height keeps the panel from changing size between tabs; a longer page scrolls.
    /// </summary>
    private static ScrollView Page(Widget content) => Scroll(content).Height(PageHeight);

    /// <summary>
    /// The share fills the bar and the amount is written beside it. They are separate because the
    /// two need not say the same, as with inspiration.
    /// </summary>
    private static Row Gauge(string icon, string name, Color color, Func<float> share, Func<string> amount) =>
        Row(
            Icon("ui/stats/" + icon, StatIcon),
            Label(name).Width(116),
            Bar(share, color).Grow(),
            Label(amount).Small().Dim().AlignRight().Width(92)
        );

    /// <summary>
    /// Cuts the figures to whole numbers for the text but not for the bar: 45.8 of 100 reads "45 /
    /// 100" and fills 0.458 of it. The maximum is asked for again on each reading, so it may change
    /// while the panel is open.
    /// </summary>
    private static Row DegreeItem(string icon, string name, Color color, Func<float> value, Func<float> max) =>
        Gauge(icon, name, color, () => value() / max(), () => $"{(int)value()} / {(int)max()}");

    private static Row Stat(string icon, string name, Func<string> value) =>
        Row(
                Icon("ui/stats/" + icon, StatIcon),
                Label(name).Small().Dim().OneLine().Grow(),
                Label(value).Small().Bold().Do(label => label.Wraps = false)
            )
            .Gap(4)
            .Backed(Theme.CardPlate)
            .Pad(6, 4)
            .Tip(name);

    private Column NeedsPage()
    {
        var inspiration = person.inspirationUnit;
        // The bar shows progress towards the next whole point, not towards the maximum: 2.75 of 5
        // fills three quarters, and reaching 3 empties it again.
        var inspirationSlider = Gauge(
            "inspiration",
            Tr("Inspiration"),
            Theme.Occult,
            () => inspiration.InspirationValue % 1,
            () => $"{inspiration.InspirationValue:f2} / {inspiration.inspirationValueMax:f0}"
        );
        var propertyTexts = Grid(
                3,
                Stat("speed", Tr("Speed"), () => $"{person.MoveSpeed:f0}"),
                Stat("strength", Tr("Strength"), () => $"{person.Strength:f0}"),
                Stat("temperature", Tr("Body"), TemperatureText),
                Stat("mentality", Tr("Mentality"), () => $"{person.Mentality:f0}"),
                Stat("charm", Tr("Charm"), () => $"{person.Charm:f0}"),
                Stat("moisture", Tr("Wet"), () => $"{person.Humidity * 100:f0}%")
            )
            .Gap(4);
        return Column(
                DegreeItem("health", Tr("Health"), Theme.Green, () => person.Health, () => person.HealthMax),
                DegreeItem(
                    "satiation",
                    Tr("Satiation"),
                    Theme.Fire,
                    () => person.SatiationDegree,
                    () => person.SatiationDegreeMax
                ),
                DegreeItem("vigor", Tr("Vigour"), Theme.DimText, () => person.VigorDegree, () => person.VigorDegreeMax),
                DegreeItem(
                    "moisture",
                    Tr("Moisture"),
                    Theme.Water,
                    () => person.MoistureDegree,
                    () => person.MoistureDegreeMax
                ),
                DegreeItem("mood", Tr("Mood"), Theme.Gold, () => person.MoodDegree, () => person.MoodDegreeMax),
                inspirationSlider,
                propertyTexts
            )
            .Gap(4);
    }

    /// <summary>
    /// The arrow tells on which side of the comfortable range the body is: with a range of 36 to
    /// 38, 35 gets "↓" and 39 gets "↑". The limits themselves count as inside, where no arrow is
    /// shown and TrimEnd removes the space left for it.
    /// </summary>
    private string TemperatureText()
    {
        var trend =
            person.temperature < person.TemperatureRange.X ? "↓"
            : person.temperature > person.TemperatureRange.Y ? "↑"
            : "";
        return $"{person.temperature:f0} ℃ {trend}".TrimEnd();
    }

    private Column BuffsPage() =>
        Listing(() => person.Buffer.Buffs, buff => new BuffItemPanel(buff), Tr("No talents, and nothing the matter."));

    private Column TasksPage() =>
        Listing(() => person.IBehavior.AITasks, task => new TaskButton(task), Tr("Nothing to do."));

    private Column GearPage() =>
        Listing(
            () => person.RoleBag.Equip,
            item => new EquipButton(person, item),
            Tr("Nothing worn. Pick something under Equipment at the top left to hand it over.")
        );
}
