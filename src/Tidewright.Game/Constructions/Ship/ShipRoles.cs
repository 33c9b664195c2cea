namespace Tidewright.Game.Constructions;

/// <summary>An entity that is a ship.</summary>
public interface IShipable
{
    Shiper Shiper { get; }
    ShiperRef ShiperRef { get; }
}

/// <summary>Something that belongs to a ship, and that a load hands back to it.</summary>
public interface IOnShiper
{
    Shiper Shiper { get; set; }
    ShiperRef ShiperRef { get; }
}

/// <summary>Something built on or beside a ship.</summary>
public interface IShipStruct : IOnShiper;

/// <summary>How a save names a ship.</summary>
public sealed class ShiperRef
{
    [Saved]
    public long entityID;

    public bool Inspect(ShiperRef? other) => other?.entityID == entityID;
}
