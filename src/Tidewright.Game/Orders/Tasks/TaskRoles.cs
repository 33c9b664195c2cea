namespace Tidewright.Game.Orders;

/// <summary>A task that fetches from the ship's store: its search leaves the stack and the amount here.</summary>
public interface IFindResourceTask
{
    EntityResource? EntityResource { get; set; }
    float UseCount { get; set; }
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
