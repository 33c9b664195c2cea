namespace Tidewright.Game.World;

/// <summary>Raised when a cell's neighbours match none of the orientation patterns.</summary>
[Unreached("The sixteen patterns cover every way in which four sides can join, so one always matches.")]
public sealed class MyOptionException : Exception;
