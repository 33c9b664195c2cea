namespace Tidewright.Game.Orders;

/// <summary>One sleep: in the person's own bed, or, for lack of one or ashore, on the spot and the worse for it.</summary>
public sealed class MySleepTask : AITask, IUseBearingTask
{
    public MySleepTask(Person person) => (Person, Level) = (person, UrgentLevel);

    public override int AIID => Tasks.Sleep;
    public override TimePlanKind PlanKind => TimePlanKind.life;
    public Cell BeforePosition { get; set; }
    public Vector2 BeforeScale { get; set; }
    public IConSit? BearingEntity { get; set; }

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyFindBearingEntity(this, FindBed);
        var goesToBed = BearingEntity is not null && Worker.Place == PersonPlace.Ship;
        if (goesToBed)
            yield return new MyGoAction(this, BearingEntity!.ConSit) { OutlivesTarget = true };

        if (goesToBed && BearingEntity.Exists())
        {
            yield return new MyUseBearingAction(this, isGo: true);
            yield return new MySleepAction(this);
            yield return new MyUseBearingAction(this, isGo: false);
        }
        else
        {
            yield return new MySleepAction(this);
            Worker.Buffer.AddBuff(Buffs.SleptRough, true);
        }
    }

    /// <summary>The person's own bed, if they have one; they sleep either way.</summary>
    private AIActionState FindBed()
    {
        BearingEntity = Worker.Bed.OrNull() as IConSit;
        return AIActionState.Success;
    }
}
