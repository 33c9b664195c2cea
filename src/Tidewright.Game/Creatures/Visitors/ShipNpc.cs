namespace Tidewright.Game.Creatures;

/// <summary>A hand of another ship, who can be hurt and killed and does nothing else.</summary>
public sealed class ShipNpc : Creature;
