namespace Tidewright.Game.Orders;

/// <summary>Chooses the first stack of a seed that the sower can reach.</summary>
public sealed class MyFindSeedAction(AITask aITask, int seedResourceId) : MyFindAction(aITask)
{
    public EntityResource? Seed { get; private set; }

    public override bool TryFind()
    {
        Seed = GameValue
            .GetHoldByID(seedResourceId)
            ?.entityResources.Find(stack => MyGoAction.CanReach(AITask, stack.Position));
        return Seed is not null;
    }
}
