namespace Tidewright.Game.Orders;

/// <summary>What a person does for lack of anything else. It ends without a word.</summary>
public sealed class MyRambleTask : AITask
{
    public MyRambleTask(Person person) => (Person, Level) = (person, 0);

    public override int AIID => Tasks.Ramble;
    public override TimePlanKind PlanKind => TimePlanKind.life;
    public override bool IsWarn => true;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyRambleAction(this);
    }

    protected override void Abort() { }
}
