namespace Tidewright.Game.UI;

/// <summary>Asks who is to train at the dummy.</summary>
public sealed class WoodenDummyPanel : CareStationPanel
{
    protected override string Question => Tr("Who trains?");
}
