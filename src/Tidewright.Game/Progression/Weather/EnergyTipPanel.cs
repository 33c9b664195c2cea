/*
 * Shows its news as soon as it is created, an icon above a fixed text in a centred column, and
 * leaves the rest to ShowNews, as it keeps no state or later step.
 */
namespace Tidewright.Game.Progression;

/// <summary>Tells the player what the season of magic energy holds.</summary>
public sealed class EnergyTipPanel : Component
{
    protected override void OnCreate() =>
        this.ShowNews(
            Tr("The sea is stirring"),
            Column(
                    Icon("ui/seasons/tidewright", 96),
                    Label(
                        Tr(
                            "Every few days of this season, magic energy wells up from the deep and spores close in on the ship. Keep your weapons at hand, and watch the timer beside the calendar."
                        )
                    )
                )
                .Centered()
        );
}
