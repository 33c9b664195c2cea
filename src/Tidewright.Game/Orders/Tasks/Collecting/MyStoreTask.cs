/*
 * Runs as a chain of steps that are built one at a time: search for a container, walk to the
 * stack, take it, walk to the container and push the load in. Later steps read storeEntity, which
 * is unset until the search has run.
 */
namespace Tidewright.Game.Orders;

/// <summary>Tidies a stack away into the first container aboard that takes it, as much as fits.</summary>
public sealed class MyStoreTask(EntityResource resource, float count) : MarkedTask
{
    public readonly EntityResource carryTarget = resource;

    /// <summary>The container that the search chose.</summary>
    public Entity storeEntity = null!;

    private bool hasTaken;

    public override int AIID => Tasks.Store;
    public override WorkKind WorkKind => WorkKind.Collect;
    public override bool IsFindPath => true;
    public override Vector2 TargetPoint => carryTarget.Position;
    /// <summary>
    /// Before the pick-up a vanished stack means a lost target; afterwards only the base's check on
    /// the mark counts.
    /// </summary>
    public override bool IsTargetLost => base.IsTargetLost || !(hasTaken || carryTarget.Exists());

    public override bool CheckSame(AITask aITask) => aITask is MyStoreTask other && other.carryTarget == carryTarget;

    protected override IEnumerable<AIAction> MakeTask()
    {
        var find = new MyFindStoreAction(this, carryTarget);
        yield return find;
        PlaceMark(OptionMod.Carry, storeEntity.SceneObject);
        // A retried walk searches again first.
        yield return new MyGoAction(this, carryTarget).BeforeRetry(() => find.TryFind());
        var take = new MyGetAction(this, carryTarget, Storer.GetStoreCount(storeEntity, count));
        yield return take;
        hasTaken = true;
        yield return new MyGoAction(this, storeEntity);
        yield return new MyPushAction(this, take, storeEntity);
    }
}
