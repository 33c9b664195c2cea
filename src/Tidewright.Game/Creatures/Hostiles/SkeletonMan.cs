namespace Tidewright.Game.Creatures;

/// <summary>The owner of a bone spear, who rises and hunts one of the crew.</summary>
public sealed class SkeletonMan : Stalker;
