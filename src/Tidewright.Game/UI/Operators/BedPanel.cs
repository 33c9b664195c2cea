namespace Tidewright.Game.UI;

/// <summary>Gives a bed to one of the crew.</summary>
public sealed class BedPanel : ApplyRolePanel
{
    public ISleepCon Bed { get; set; } = null!;

    protected override string Question => Tr("Who sleeps here?");

    protected override void OnApply(Person person) => Bed.SetUser(person);
}
