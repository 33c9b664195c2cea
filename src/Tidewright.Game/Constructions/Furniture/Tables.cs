namespace Tidewright.Game.Constructions;

/// <summary>A plain table to eat at.</summary>
public sealed class BaseTable : Construction, IDiningTable;

/// <summary>A table with a cloth, to eat at.</summary>
public sealed class DiningTable : Construction, IDiningTable;

/// <summary>A round table to eat at.</summary>
public sealed class RoundTable : Construction, IDiningTable;

/// <summary>A long table that counts toward a room.</summary>
public sealed class ConferenceTable : Construction;

/// <summary>A drawing board that counts toward a room.</summary>
public sealed class DraftingTable : Construction
{
    /// <summary>Whoever draws at it.</summary>
    [Unreached("Nobody is sent to draw: the board only furnishes a room.")]
    public Person? worker;
}
