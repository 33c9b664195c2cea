/*
 * Runs the game in a native window and returns the host's exit code.
 */
using Tidewright.Game;

return WindowHost.Run(typeof(GameApp).Assembly, GameApp.Launch);
