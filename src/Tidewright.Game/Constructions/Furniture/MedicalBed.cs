namespace Tidewright.Game.Constructions;

/// <summary>A cot on which a patient heals during one sleep, before going back to their own bed.</summary>
public sealed class MedicalBed : Seat, ISleepCon, IConWork
{
    private const float HealthPerDay = 500;

    public float healthAddSpeed = HealthPerDay / GameValue.PeriodRate;

    private ISleepCon? oldSleepCon;

    public void OpenUserPanel() => MainSceneMenuPanel.Open<MedicalBedPanel>().MedicalBed = this;

    public void SetUser(Person person)
    {
        ConPublic.PullUse(person);
        person.AddSleepTask();
    }

    public ConstructionState Work()
    {
        if (IsWorking)
            UserPerson?.Drift(health: healthAddSpeed);
        return ConstructionState;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ConPublic.PullUseAction += patient => (oldSleepCon, patient.Bed) = (patient.Bed, this);
        ConPublic.EndUseAction += Discharge;
        ConPublic.UnPublicAction += patients => patients.ForEach(Discharge);
        ConSit.onSit += isSitting =>
        {
            if (!isSitting && ConSit.AITask?.Person is { } patient)
                ConPublic.EndUse(patient);
        };
    }

    // The patient's own bed may have been taken down or given away meanwhile.
    private void Discharge(Person patient)
    {
        var isStillTheirs = (oldSleepCon as Component).OrNull()?.Require<ConPublic>().Users.Contains(patient) == true;
        if (patient.Bed == this)
            patient.Bed = isStillTheirs ? oldSleepCon : null;
        oldSleepCon = null;
    }
}
