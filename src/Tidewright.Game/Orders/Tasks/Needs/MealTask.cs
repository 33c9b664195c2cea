using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Orders;

/// <summary>Eating and drinking alike: fetch one unit, have it at a table if a seat is free, and go back for more until nearly full.</summary>
public abstract class MealTask : AITask, IUseBearingTask
{
    private const float FullEnough = 0.9f;
    private static readonly Cell[] Sides = [Cell.Left, Cell.Down, Cell.Up, Cell.Right];

    private readonly bool isSolid;
    private ConPublic? conPublic;

    protected MealTask(Person person, EntityResource? entityResource, bool isSolid) =>
        (Person, EntityResource, this.isSolid, Level) = (person, entityResource, isSolid, UrgentLevel);

    public override TimePlanKind PlanKind => TimePlanKind.life;

    /// <summary>The stack that the next helping comes from.</summary>
    public EntityResource? EntityResource { get; set; }
    public Cell BeforePosition { get; set; }
    public Vector2 BeforeScale { get; set; }
    public IConSit? BearingEntity { get; set; }

    /// <summary>The share of the need that is met.</summary>
    protected abstract float Fullness { get; }

    /// <summary>The first dining table beside a point of the world; corners do not count.</summary>
    public static bool FindDiningTable(Vector2 position, [NotNullWhen(true)] out IDiningTable? diningTable)
    {
        diningTable = Sides
            .SelectMany(side => EntityManager.GetEntitys(position + side))
            .OfType<IDiningTable>()
            .FirstOrDefault();
        return diningTable is not null;
    }

    protected override IEnumerable<AIAction> MakeTask()
    {
        bool wasSeated;
        do
        {
            foreach (var step in Fetch())
                yield return step;
            var take = new MyGetAction(this, EntityResource, 1);
            yield return take;

            yield return new MyFindBearingEntity(this, FindSit);
            if (conPublic is { } seat)
            {
                yield return new MyGoAction(this, seat) { OutlivesTarget = true };
                yield return new MyUseBearingAction(this, isGo: true);
            }
            var helping = (EntityResource)take.CarryEntity!;
            yield return isSolid ? new MyEatAction(this, helping) : new MyDrinkAction(this, helping);
            take.FreeCarry();
            yield return new MyUseBearingAction(this, isGo: false);
            wasSeated = BearingEntity is not null;
            ReleaseSeat();
            EntityResource = null;
        } while (Fullness < FullEnough);

        if (wasSeated)
            OnFinishedAtTable();
    }

    protected virtual void OnFinishedAtTable() { }

    protected override void Abort()
    {
        base.Abort();
        ReleaseSeat();
    }

    private IEnumerable<AIAction> Fetch()
    {
        do
        {
            if (!MyGetAction.IsThere(EntityResource))
                yield return new MyFindFoodAction(this, isSolid);
            yield return new MyGoAction(this, EntityResource!) { OutlivesTarget = true }.BeforeRetry(() =>
                new MyFindFoodAction(this, isSolid).TryFind()
            );
        } while (!MyGetAction.IsThere(EntityResource));
    }

    /// <summary>Claims the first free seat beside a dining table, if there is one; the meal goes on either way.</summary>
    // Not a spare bed: to claim one is to move into it, which would cost the diner their own.
    private AIActionState FindSit()
    {
        foreach (var place in ResourceAllocationManager.Instance.unUsedPublics)
            if (
                place.Entity is IConSit seat and not ISleepCon
                && FindDiningTable(place.Position, out _)
                && place.PullUse(Worker)
            )
            {
                (BearingEntity, conPublic) = (seat, place);
                break;
            }
        return AIActionState.Success;
    }

    private void ReleaseSeat()
    {
        conPublic.OrNull()?.EndUse(Worker);
        (conPublic, BearingEntity) = (null, null);
    }
}
