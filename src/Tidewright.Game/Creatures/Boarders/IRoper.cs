namespace Tidewright.Game.Creatures;

/// <summary>A hostile that comes aboard on an <see cref="EnemyRope"/>.</summary>
public interface IRoper
{
    /// <summary>It has been set down on the ship.</summary>
    bool IsGoShip { get; set; }
}
