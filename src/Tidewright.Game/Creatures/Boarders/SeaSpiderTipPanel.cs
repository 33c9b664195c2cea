namespace Tidewright.Game.Creatures;

/// <summary>Tells the player where the spiders on deck have come from.</summary>
public sealed class SeaSpiderTipPanel : BoarderTipPanel
{
    protected override void OnCreate() =>
        ShowWarning(
            Tr("Spiders overhead"),
            "creatures/hostiles/sea-spider",
            Tr(
                "That salvage had owners. Each time a web is plundered, two sea spiders let themselves down onto your deck."
            )
        );
}
