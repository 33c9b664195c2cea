namespace Tidewright.Game.Creatures;

public enum FishSceneState
{
    /// <summary>In the water.</summary>
    Idle,

    /// <summary>Caught, and out of the water.</summary>
    Stranded,
}

/// <summary>Something that a line or a net can land.</summary>
public interface IFishable
{
    void Fishing(Entity fishermen);
}

/// <summary>Something that a fish trap can hold.</summary>
public interface ICapture
{
    bool IsCapture { get; set; }

    /// <summary>It has just swum into a trap.</summary>
    void OnCapture() { }

    /// <summary>The trap is hauled up.</summary>
    void OnPull(Entity trap, Entity? puller);
}
