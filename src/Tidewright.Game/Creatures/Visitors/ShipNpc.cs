namespace Tidewright.Game.Creatures;

/// <summary>A hand of another ship, who can be hurt and killed and does nothing else.</summary>
[Unreached("No event sends another ship with a crew.")]
public sealed class ShipNpc : Creature;
