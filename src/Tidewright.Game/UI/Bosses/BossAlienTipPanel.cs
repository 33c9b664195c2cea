/*
 * Builds a modal story window as soon as the component is created, and keeps no state of its own.
 */
namespace Tidewright.Game.UI;

/// <summary>Tells the player who has climbed out of the crashed spacecraft.</summary>
public sealed class BossAlienTipPanel : Component
{
    /// <summary>
    /// The button is wired to CloseWindow alone, so despite its caption it starts nothing here; the
    /// window only tells what has happened.
    /// </summary>
    protected override void OnCreate() =>
        this.ShowWindow(
                Tr("The answer"),
                Column(
                        Image(Picture.Named("creatures/bosses/star-visitor")).Height(260),
                        Label(
                            Tr(
                                "The hull splits like a seed, and the thing that the tower called rises out of it. It looks at the drowned world, then at your ship, as a gardener looks at a weed."
                            )
                        ),
                        Button(Tr("All hands!"), this.CloseWindow).Toned(Tone.Accept)
                    )
                    .Gap(16),
                WindowFlags.Modal
            )
            .Width(640);
}
