namespace Tidewright.Game;

/// <summary>The game as a host sees it: an assembly to start the engine with, and a way to begin.</summary>
public static class GameApp
{
    /// <summary>Defines the scenes and enters the first. The engine must have been started.</summary>
    public static void Launch() { }
}
