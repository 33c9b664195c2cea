namespace Tidewright.Game.UI;

/// <summary>The base of the windows that announce an ending and let the player read it.</summary>
public abstract class EndingOfferPanel : Component
{
    public void OnAccept()
    {
        this.CloseWindow();
        PlotManager.Instance.OnShowEnding();
    }

    protected void Offer(string title, Picture? picture, string text, Button? other = null) =>
        this.ShowWindow(
                title,
                Column(
                    Image(picture).Height(200),
                    Label(text),
                    Row(Spacer(), other, Button(Tr("Read the ending"), OnAccept).Toned(Tone.Accept))
                ),
                WindowFlags.Question
            )
            .Width(760);
}

/// <summary>Opens when the visitor from the stars has been defeated.</summary>
public sealed class BossAlienEndingPanel : EndingOfferPanel
{
    protected override void OnCreate() =>
        Offer(
            Tr("The sky is quiet"),
            PlotManager.Instance.EndingInfos[0].picture,
            Tr(
                "The Visitor sinks beneath the waves, and its light goes out. For the first time, nothing is watching the sea."
            )
        );
}

/// <summary>Opens when the star ship has lifted off.</summary>
public sealed class StarShipLaunchPanel : EndingOfferPanel
{
    public static void OnGoMenu() => SceneMenuPanel.GoMainMenu(true);

    protected override void OnCreate() =>
        Offer(
            Tr("Lift-off"),
            PlotManager.Instance.EndingInfos[1].picture,
            Tr("The thrusters catch, the deck shudders, and the sea falls away until it is only a blue curve."),
            Button(Tr("Save and go to the main menu"), OnGoMenu)
        );
}
