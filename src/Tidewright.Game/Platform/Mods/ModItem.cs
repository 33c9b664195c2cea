using TidewrightModAPI;

namespace Tidewright.Game.Platform;

/// <summary>A mod that the game has come across, and whether the player wants it.</summary>
public sealed class ModItem
{
    /// <summary>Its entry object, if it was enabled when the game started and could be loaded.</summary>
    public Mod? mod;

    [Saved]
    public string folderPath = "";

    [Saved]
    public ModDescription description = new();

    [Saved]
    public bool isEnable;

    public string? PreviewPath => ModDescription.FileIn(folderPath, description.name + ".png");
}
