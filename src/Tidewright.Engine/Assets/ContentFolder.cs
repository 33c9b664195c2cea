namespace Tidewright.Engine.Assets;

/// <summary>Where the content lies: beside a published game, or at the top of the repository above a build.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Locate();

    /// <summary>The files of one kind below a folder of the content, in the same order on every system.</summary>
    public static List<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ?
            [
                .. Directory
                    .EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                    .OrderBy(Relative, StringComparer.Ordinal),
            ]
            : [];
    }

    /// <summary>A file's path below the content folder, with forward slashes.</summary>
    public static string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }
}
