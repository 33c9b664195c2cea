namespace Tidewright.Game.World;

/// <summary>A container of item stacks.</summary>
public interface IStore
{
    float StoreSizeMax { get; }
    float CurrentSize { get; }
    List<EntityResource> EntityResources { get; }

    /// <summary>Whether it has room and accepts the stack's kind.</summary>
    bool CheckStore(EntityResource stack);

    /// <summary>Takes the whole stack in if it has any room; otherwise the stack is left in the holds.</summary>
    bool OnStore(EntityResource stack);

    /// <summary>Pushes one stack out onto the deck.</summary>
    bool OnTake(EntityResource stack);

    /// <summary>Pushes everything out onto the deck.</summary>
    void OnFree();
}

/// <summary>An entity that owns a container and says what may go into it.</summary>
public interface IStoreAccompany
{
    IStore Store { get; }
    Storer.StorerCondition StorerCondition { get; }
}
