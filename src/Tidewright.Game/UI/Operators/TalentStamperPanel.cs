namespace Tidewright.Game.UI;

/// <summary>Asks who is to be given a talent, at the cost of health.</summary>
public sealed class TalentStamperPanel : CareStationPanel
{
    protected override string Question => Tr("Who trades health for a talent?");
}
