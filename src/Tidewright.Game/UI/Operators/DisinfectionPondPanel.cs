namespace Tidewright.Game.UI;

/// <summary>Asks who is to be cleansed of germs.</summary>
public sealed class DisinfectionPondPanel : CareStationPanel
{
    protected override string Question => Tr("Who takes the bath?");
}
