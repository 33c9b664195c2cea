namespace Tidewright.Game.Creatures;

/// <summary>The home of a knot of floating worms on the open ocean.</summary>
public sealed class FloatingWormNest : EnemyNest;
