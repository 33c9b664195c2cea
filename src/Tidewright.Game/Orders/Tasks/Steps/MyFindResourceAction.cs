namespace Tidewright.Game.Orders;

/// <summary>Chooses one stack of the ship's store to fetch from, and waits for one without a time limit.</summary>
public sealed class MyFindResourceAction : MyFindAction
{
    private readonly IFindResourceTask seeker;
    private readonly ResourceItem resourceItem;
    private readonly Predicate<EntityResourceHold>? holdPredicate;

    /// <summary>What it looks for in the store.</summary>
    public ResourceItem Wanted => resourceItem;

    /// <param name="aITask">An <see cref="IFindResourceTask"/>.</param>
    /// <param name="holdPredicate">Which tallies will do, in place of the item's own resource.</param>
    public MyFindResourceAction(
        AITask aITask,
        ResourceItem resourceItem,
        Predicate<EntityResourceHold>? holdPredicate = null
    )
        : base(aITask) =>
        (seeker, this.resourceItem, this.holdPredicate, IsFailWait) = (
            (IFindResourceTask)aITask,
            resourceItem,
            holdPredicate,
            true
        );

    /// <summary>
    /// The steps that bring a count to a destination: find a stack, walk there, take from it, and bring that over, as
    /// many times as it takes. One trip brings one stack, so a count held in several stacks takes several trips; the
    /// work that follows never goes on with less than it was to have.
    /// </summary>
    public static IEnumerable<AIAction> Delivery<T>(
        T task,
        ResourceItem wanted,
        Entity destination,
        Predicate<EntityResourceHold>? holdPredicate = null
    )
        where T : AITask, IFindResourceTask
    {
        for (var left = wanted.count; left > 0; )
        {
            var trip = new ResourceItem(wanted.resourceId, left);
            // Stacks are not reserved, so somebody else may get there first.
            do
            {
                var find = new MyFindResourceAction(task, trip, holdPredicate);
                yield return find;
                yield return new MyGoAction(task, task.EntityResource!) { OutlivesTarget = true }.BeforeRetry(() =>
                    find.TryFind()
                );
            } while (!MyGetAction.IsThere(task.EntityResource));

            var take = new MyGetAction(task, task.EntityResource, task.UseCount);
            yield return take;
            left -= take.CarryEntity is EntityResource carried ? (int)MathF.Ceiling(carried.Count) : left;
            yield return new MyGoAction(task, destination);
            yield return new MyPushAction(task, take, destination);
        }
    }

    public override bool TryFind()
    {
        foreach (var hold in GameValue.Current.Holds)
        {
            if (
                !(holdPredicate?.Invoke(hold) ?? hold.config.id == resourceItem.resourceId)
                || hold.Count < resourceItem.count
            )
                continue;
            for (var i = hold.entityResources.Count - 1; i >= 0; i--)
            {
                var stack = hold.entityResources[i];
                if (!MyGetAction.IsThere(stack) || !MyGoAction.CanReach(AITask, stack.Position))
                    continue;
                (seeker.EntityResource, seeker.UseCount) = (stack, Math.Min(resourceItem.count, stack.Count));
                return true;
            }
        }
        return false;
    }

    public override bool CheckFailRestore()
    {
        ActionFailWait.failTimer = 0;
        return TryFind();
    }
}
