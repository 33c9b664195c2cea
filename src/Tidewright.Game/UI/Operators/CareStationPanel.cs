namespace Tidewright.Game.UI;

/// <summary>Sends one of the crew to work a shift at a care station.</summary>
public class CareStationPanel : ApplyRolePanel
{
    protected override string Question => Tr("Who goes?");

    protected override void OnApply(Person person) => (Host.OrNull() as CareStation)?.SetUser(person);
}
