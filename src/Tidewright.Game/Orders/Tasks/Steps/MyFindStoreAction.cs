namespace Tidewright.Game.Orders;

/// <summary>Chooses the container aboard into which a stack will go.</summary>
public sealed class MyFindStoreAction(MyStoreTask storing, EntityResource entityResource) : MyFindAction(storing)
{
    /// <summary>The first container on the main ship that takes a stack and, given a task, that its owner can reach.</summary>
    public static Construction? FindStorer(EntityResource entityResource, AITask? goTask = null)
    {
        foreach (var construction in GameManager.Instance.fleet.Shiper.ShipComponents)
            if (
                Storer.Of(construction)?.CheckStore(entityResource) == true
                && (goTask is null || MyGoAction.CanReach(goTask, construction.Position))
            )
                return construction;
        return null;
    }

    public override bool TryFind()
    {
        if (FindStorer(entityResource) is not { } found)
            return false;
        storing.storeEntity = found;
        return true;
    }
}
