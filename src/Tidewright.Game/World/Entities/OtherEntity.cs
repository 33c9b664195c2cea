namespace Tidewright.Game.World;

/// <summary>An entity with no behaviour of its own, beyond what its other components give it.</summary>
[Unreached("Every entity so far has a class of its own.")]
public sealed class OtherEntity : Entity;
