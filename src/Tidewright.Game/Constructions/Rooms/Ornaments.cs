namespace Tidewright.Game.Constructions;

// These do nothing. They count toward the ship's looks and its room sets.

/// <summary>A piece of carved coral.</summary>
public sealed class CoralSculpture : Construction;

/// <summary>A trough of flowers.</summary>
public sealed class FlowerBed : Construction;

/// <summary>A great brass lamp.</summary>
public sealed class Searchlight : Construction;

/// <summary>A case of gems.</summary>
public sealed class GemShop : Construction;

/// <summary>A rug, laid cell by cell.</summary>
public sealed class OldBlanket : TileConstruction;

/// <summary>What is left of a cabin, somewhere in the world.</summary>
[Unreached("Scenery that no map places; it is there for mods and the console.")]
public sealed class Room : NonBiology;

/// <summary>Odds and ends on a visitor's deck.</summary>
[Unreached("Scenery that no map places; it is there for mods and the console.")]
public sealed class ShipStuff : Entity;
