namespace Tidewright.Engine;

/// <summary>How a run stands with its data folder.</summary>
public enum FolderClaim
{
    /// <summary>This run alone writes in it, for as long as it lasts.</summary>
    Held,

    /// <summary>Another running game has it, and this one must write nothing there.</summary>
    Busy,

    /// <summary>Nothing can be written in it, so nothing that the player does is kept.</summary>
    Unwritable,
}

/// <summary>
/// Where saves, the profile, mods and settings are kept. The folder belongs to one running game: each run holds a lock
/// on a file in it, which the system lets go of when the process ends, however it ends.
/// </summary>
public static partial class UserData
{
    private const string LockFile = ".lock";

    // The system's answers to a lock that another process holds: Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    [PerRun]
    private static FileStream? held;

    [PerRun]
    private static readonly HashSet<string> unkept = [];

    /// <summary>The persistent data folder of this run. It exists, unless it cannot be made.</summary>
    public static string Folder => GameLoop.Host.DataFolder;

    public static FolderClaim Claim { get; private set; } = FolderClaim.Unwritable;

    /// <summary>What has failed to be written in this run, by what the game calls it, in the order of the failures.</summary>
    public static IReadOnlyCollection<string> Unkept => unkept;

    /// <summary>The folder that <c>TIDEWRIGHT_HOME</c> names, or else the system's usual place for this user.</summary>
    public static string UsualFolder =>
        Environment.GetEnvironmentVariable("TIDEWRIGHT_HOME") is { Length: > 0 } home
            ? Path.GetFullPath(home)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Tidewright"
            );

    /// <summary>Records that something could not be written, so that the player can be told once what is not kept.</summary>
    /// <returns>Whether this is the first time for it.</returns>
    public static bool CannotKeep(string what) => unkept.Add(what);

    internal static void Take(string folder)
    {
        Release();
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, LockFile);
            held = OpenLock(path, FileAccess.ReadWrite) ?? OpenLock(path, FileAccess.Read);
            Claim =
                held is null ? FolderClaim.Unwritable
                : CanWriteIn(folder) ? FolderClaim.Held
                : FolderClaim.Unwritable;
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            Claim = FolderClaim.Busy;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"The data folder cannot be written: {error.Message}");
        }
    }

    internal static void Release()
    {
        // Another run may take the folder as soon as this one lets go.
        DataLane.Drain();
        held?.Dispose();
        held = null;
        Claim = FolderClaim.Unwritable;
    }

    // Even a lock that can only be read is held, so that two runs on a folder that cannot be written know of each other.
    // A new lock is made only where nothing is, so that it is never made through a link; one that is a link is not
    // followed at all, and a folder that has one claims nothing.
    private static FileStream? OpenLock(string path, FileAccess access)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is { } target)
            {
                DevLog.Warning($"The data folder's lock is a link to {target}, which is not followed.");
                return null;
            }
            if (access == FileAccess.ReadWrite)
                try
                {
                    return new FileStream(path, FileMode.CreateNew, access, FileShare.None);
                }
                // Already there, or made by another run a moment ago: the lock decides between the two.
                catch (IOException) when (Path.Exists(path)) { }
            return new FileStream(path, FileMode.Open, access, FileShare.None);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or FileNotFoundException)
        {
            return null;
        }
    }

    // Under a name that nothing can have been put at beforehand, and only where nothing is.
    private static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $"{LockFile}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write))
                file.WriteByte(0);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"The data folder cannot be written: {error.Message}");
            // On a full disk the name may have been made without its byte.
            try
            {
                File.Delete(probe);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
