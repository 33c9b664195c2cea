namespace Tidewright.Game.World;

/// <summary>An entity with no behaviour of its own, beyond what its other components give it.</summary>
public sealed class OtherEntity : Entity;
