namespace Tidewright.Game.Constructions;

/// <summary>What a cell of a footprint asks for.</summary>
public enum BuildConditionKind
{
    Collision,
    Empty,
    Sea,
}

/// <summary>The verdict on one cell of a footprint.</summary>
/// <param name="relPosition">The cell's middle, in the world.</param>
public readonly record struct BuildCheckMarkItem(BuildConditionKind kind, bool isAccept, Vector2 relPosition);
