namespace Tidewright.Engine;

/// <summary>
/// Everything that the game writes, deletes or renames in its data folder passes this gate. Only the run that holds the
/// folder passes, and only to a place within it that is reached without following a link: the folder is the
/// player's, and a link in it may lead anywhere on the disk.
/// </summary>
public static partial class UserData
{
    private static StringComparison PathComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>Whether this run may write in its data folder at all.</summary>
    public static bool MayWrite => Claim == FolderClaim.Held;

    /// <summary>The path, once this run may change what lies there.</summary>
    /// <exception cref="UnkeptException">This run does not hold the folder, or the path leads out of it.</exception>
    public static string Writable(string path)
    {
        if (!MayWrite)
            throw new UnkeptException($"This game does not hold its data folder, so it leaves {path} as it is.");
        return IsOwn(path)
            ? path
            : throw new UnkeptException($"{path} lies outside the data folder, or is reached through a link.");
    }

    /// <summary>
    /// The path, once this run may delete or rename what lies there. It may itself be a link, since deleting or renaming
    /// a link touches only the link; only the folders on the way must not be.
    /// </summary>
    /// <exception cref="UnkeptException">This run does not hold the folder, or the path leads out of it.</exception>
    public static string Removable(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        Writable(Path.GetDirectoryName(full) ?? full);
        return full.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)), PathComparison)
            ? throw new UnkeptException($"{path} is the data folder itself.")
            : path;
    }

    /// <summary>
    /// Whether the path is the data folder or lies within it and leads nowhere else: neither it nor any folder on the
    /// way to it from the data folder is a link. What the game reads as its own must be so, as much as what it writes.
    /// </summary>
    public static bool IsOwn(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder));
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, PathComparison) && !full.Equals(root, PathComparison))
            return false;
        for (var step = full; step.Length > root.Length; step = Path.GetDirectoryName(step)!)
            if (new FileInfo(step).LinkTarget is not null)
                return false;
        return true;
    }

    /// <summary>What lies in a folder and in its folders, depth first. A link is given as what it is and not followed.</summary>
    public static IEnumerable<FileSystemInfo> EntriesIn(string folder)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            yield return entry;
            if (entry is DirectoryInfo && entry.LinkTarget is null)
                foreach (var inner in EntriesIn(entry.FullName))
                    yield return inner;
        }
    }

    /// <summary>Makes a folder and those on the way to it.</summary>
    public static DirectoryInfo CreateFolder(string path) => Directory.CreateDirectory(Writable(path));

    /// <summary>Deletes a file, if it is there; a link goes as a link.</summary>
    public static void DeleteFile(string path) => File.Delete(Removable(path));

    /// <summary>Deletes a folder with all that is in it. A link found inside goes as a link: what it leads to stays.</summary>
    public static void DeleteFolder(string path) => Directory.Delete(Writable(path), recursive: true);

    /// <summary>Renames a file or a folder within the data folder; a link is renamed as a link.</summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        if (new FileInfo(Removable(from)).LinkTarget is null && Directory.Exists(from))
            Directory.Move(from, Writable(to));
        else
            File.Move(from, Writable(to), overwrite);
    }

    /// <summary>Adds text at the end of a file, making it if need be.</summary>
    public static void Append(string path, string text) => File.AppendAllText(Writable(path), text);
}

/// <summary>What the game did not write, delete or rename in its data folder, because it may not.</summary>
public sealed class UnkeptException(string message) : IOException(message);
