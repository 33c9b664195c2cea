namespace Tidewright.Game.Creatures;

/// <summary>Tells the player that wrecks are watched from now on.</summary>
public sealed class WreckTipPanel : BoarderTipPanel
{
    protected override void OnCreate() =>
        ShowWarning(
            Tr("The wreck is watched"),
            "creatures/hostiles/pirate",
            Tr(
                "Pirates keep an eye on every wreck. For each of the crew who lingers near one, a pirate drops onto your deck. Take the cargo quickly, and mind the mines."
            )
        );
}
