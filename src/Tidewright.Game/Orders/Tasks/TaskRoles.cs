namespace Tidewright.Game.Orders;

/// <summary>A task that fetches from the ship's store: its search leaves the stack and the amount here.</summary>
public interface IFindResourceTask
{
    EntityResource? EntityResource { get; set; }
    float UseCount { get; set; }
}

/// <summary>
/// A task that holds goods taken from the ship's store for work that it has not done yet. Tasks are not saved: a save
/// keeps what they hold, and the load gives it back aboard.
/// </summary>
public interface IHoldsGoods
{
    IEnumerable<ResourceItem> Held { get; }

    /// <summary>A stack that one of its trips has brought, just before the work that it is for uses it up.</summary>
    void OnArrived(EntityResource stack) { }
}

/// <summary>A task done on a seat or in a bed, which remembers how the person stood before.</summary>
public interface IUseBearingTask
{
    Cell BeforePosition { get; set; }
    Vector2 BeforeScale { get; set; }
    IConSit? BearingEntity { get; set; }
}

/// <summary>Takes over a body, a creature or any other entity that a person carries to it.</summary>
public interface IAcceptEntity
{
    void Accept(Entity entity);
}
