/*
 * Ends a delivery by taking the load from the take step and choosing a receiver by what the target
 * is. A stack tries a store first, then IAcceptResource, while IAcceptEntity takes loads of either
 * kind. With no match the load is put down at the target's position.
 */
namespace Tidewright.Game.Orders;

/// <summary>Hands what a take step picked up to a container or whatever else accepts it, or else puts it down there on deck.</summary>
public sealed class MyPushAction(AITask aITask, MyGetAction take, Entity targetEntity) : AIAction(aITask)
{
    /// <summary>The target only marks the spot.</summary>
    public bool IsSetDown { get; init; }

    public override void Execute()
    {
        base.Execute();
        // The target is checked before LetGo, so if it has vanished the take step keeps the load
        // and can still drop it on abort.
        End(targetEntity.Exists() && take.LetGo() is { } load && Deliver(load));
    }

    private bool Deliver(Entity load)
    {
        switch (IsSetDown ? null : targetEntity)
        {
            case { } container when load is EntityResource stack && Storer.Of(container) is { } store:
                if (store.OnStore(Attached(stack)))
                    return true;
                // The refused stack is already attached to the target, so it is moved to the
                // person's feet.
                MyGetAction.SetDown(stack, Person.SceneObject.Parent, Person.Position);
                return false;
            case IAcceptResource acceptor when load is EntityResource stack:
                (AITask as IHoldsGoods)?.OnArrived(stack);
                acceptor.Accept(Attached(stack));
                return true;
            case IAcceptEntity acceptor:
                acceptor.Accept(load is EntityResource part ? Attached(part) : load);
                return true;
            default:
                MyGetAction.SetDown(load, GameManager.Instance.fleet.SceneObject, targetEntity.Position);
                return true;
        }
    }

    private EntityResource Attached(EntityResource stack)
    {
        stack.SceneObject.SetParent(targetEntity.SceneObject);
        stack.LocalPosition = Vector2.Zero;
        return stack;
    }
}
