namespace Tidewright.Game.UI;

/// <summary>Opens when a diver comes back from the city under the sea.</summary>
public class SeaCityPanel : EndingOfferPanel
{
    protected virtual string Story =>
        Tr(
            "Far below the last daylight there are streets, and lamps, and people who look up and wave. They have sent the diver home with a pass for the whole crew."
        );

    protected override void OnCreate() =>
        Offer(
            Tr("The city below"),
            Picture.Named("scenes/sea-city"),
            Story,
            Button(Tr("Stay on the surface"), this.CloseWindow)
        );
}

/// <summary>Opens from the submarine, once the crew holds the city's pass.</summary>
public sealed class DiveCityPanel : SeaCityPanel
{
    protected override string Story =>
        Tr(
            "The hatch is open and the pass is in hand. Down there no storm ever blows. Is it time to leave the waves behind?"
        );
}
