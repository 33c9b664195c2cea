namespace Tidewright.Game.Framework;

/// <summary>The credits record: what the game is called and who made it.</summary>
public sealed class GameExplain
{
    public readonly string name = "栎汀";
    public readonly string version = "0.6.0";
    public readonly string author = "The Tidewright developers";
    public readonly string company = "Tidewright";
    public readonly DateTime dateTime = new(2021, 12, 5);
}
