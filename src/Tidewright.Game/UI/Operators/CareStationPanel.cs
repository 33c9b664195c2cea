namespace Tidewright.Game.UI;

/// <summary>Sends one of the crew to the talent press, the herbal bath, the dream engine or the training dummy.</summary>
public sealed class CareStationPanel : ApplyRolePanel
{
    protected override string Question => Tr("Who goes?");

    protected override void OnApply(Person person) => (Host.OrNull() as CareStation)?.SetUser(person);
}
