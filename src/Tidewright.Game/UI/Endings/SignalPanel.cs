namespace Tidewright.Game.UI;

/// <summary>Tells the player that the energy tower has called to the sky, and where the answer may be found.</summary>
public sealed class SignalPanel : Component
{
    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("The signal"),
            Column(
                Label(
                    Tr(
                        "A pillar of light leaves the tower and does not fade. Somewhere very far away, something turns to look. When stones fall in the ebb season, watch for one that is no stone."
                    )
                ),
                Row(Spacer(), Button(Tr("Sail on"), this.CloseWindow))
            ),
            WindowFlags.Modal
        );
}
