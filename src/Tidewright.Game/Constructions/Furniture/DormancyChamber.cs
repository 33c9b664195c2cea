namespace Tidewright.Game.Constructions;

/// <summary>A sleeping pod: with power it does three times what a feather bed does.</summary>
public sealed class DormancyChamber : PowerConsumer, ISleepCon, IConSit, IConstrcutionInfoUser
{
    private const float RestSpeed = 3;

    public ConSit ConSit => Require<ConSit>();
    public Person? UserPerson => Require<ConPublic>().FirstUser;

    public void SetUser(Person person) => Require<ConBed>().SetUser(person);

    public override ConstructionState Work()
    {
        if (IsWorking && IsEnergy)
            UserPerson?.Drift(RestSpeed, RestSpeed, RestSpeed);
        return base.Work();
    }
}
