namespace Tidewright.Game.Creatures;

/// <summary>It crawls out of a thornbush and goes for one of the crew.</summary>
public sealed class Beetle : Stalker;
