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

    /// <summary>Another folder found in this run holds a mod of the same id, so that only the one enabled may run.</summary>
    public bool IsConflict { get; set; }

    public string? PreviewPath => ModDescription.FileIn(folderPath, description.name + ".png");

    public static bool IsSameFolder(string one, string other) =>
        one.Length > 0
        && other.Length > 0
        && string.Equals(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(one)),
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(other)),
            OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase
        );
}
