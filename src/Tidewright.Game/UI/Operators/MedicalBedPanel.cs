namespace Tidewright.Game.UI;

/// <summary>Sends one of the crew to a medical bed.</summary>
public sealed class MedicalBedPanel : ApplyRolePanel
{
    public MedicalBed MedicalBed { get; set; } = null!;

    protected override string Question => Tr("Who needs care?");

    protected override void OnApply(Person person) => MedicalBed.SetUser(person);
}
