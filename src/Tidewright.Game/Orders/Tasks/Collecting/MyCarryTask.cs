namespace Tidewright.Game.Orders;

/// <summary>Carries part of a stack, or a creature, into something that accepts it or to a cell of the deck.</summary>
public sealed class MyCarryTask : MarkedTask
{
    public readonly Entity carryTarget;

    private readonly Entity? storeEntity;
    private readonly OrderMark destination;
    private readonly float count;

    /// <param name="carryPosition">Relative to the store entity, or without one to the ship.</param>
    public MyCarryTask(Entity entity, float count, Cell carryPosition, Entity? storeEntity = null)
    {
        (carryTarget, this.count, this.storeEntity) = (entity, count, storeEntity.OrNull());
        destination = PlaceMark(
            OptionMod.Carry,
            (this.storeEntity ?? GameManager.Instance.fleet).SceneObject,
            carryPosition
        );
    }

    /// <summary>Someone else had been at the stack first, so that less was carried than was ordered.</summary>
    public bool IsShort { get; private set; }

    public override int AIID => Tasks.Carry;
    public override WorkKind WorkKind => WorkKind.Collect;

    protected override IEnumerable<AIAction> MakeTask()
    {
        // Someone ashore cannot walk to the ship's store, and draws from it as builders on land do.
        if (Worker.Place != PersonPlace.Land || carryTarget is not EntityResource { IsInHolds: true })
            yield return new MyGoAction(this, carryTarget);
        var take = new MyGetAction(this, carryTarget, count);
        yield return take;
        IsShort = take.CarryEntity is EntityResource load && load.Count < count;
        yield return new MyGoAction(this, destination);
        yield return new MyPushAction(this, take, storeEntity ?? destination) { IsSetDown = storeEntity is null };
    }
}
