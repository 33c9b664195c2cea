namespace Tidewright.Game.Platform;

/// <summary>A mod's manifest.</summary>
public sealed class ModDescription
{
    [Saved]
    public int id;

    [Saved]
    public string name = "";

    [Saved]
    public string author = "";

    [Saved]
    public string version = "1.0.0.0";

    [Saved]
    public string description = "";

    /// <summary>The code library, relative to the mod's folder.</summary>
    [Saved]
    public string dllPath = "";

    /// <summary>The full name of the entry class.</summary>
    [Saved]
    public string uniqueType = "";

    /// <summary>A file that the manifest names; null when it would lie outside the mod's folder.</summary>
    public static string? FileIn(string folder, string relativePath)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(root + relativePath);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
