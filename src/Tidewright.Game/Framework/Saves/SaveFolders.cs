using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tidewright.Game.Framework;

/// <summary>
/// The tree of saves: a folder for each world, and in it a folder for each of its last ten saves. All that makes or
/// deletes one goes through here, and nothing outside the tree is ever touched.
/// </summary>
public static class SaveFolders
{
    public const int MostSaves = 10;
    public const int LongestName = 40;

    private const string Unfinished = ".partial";
    private const string Unportable = """[<>:"/\\|?*\x00-\x1f]|[. ]$|^(con|prn|aux|nul|com\d|lpt\d)(\.|$)""";

    private static string Root => Normal(Constants.archivesPath);

    /// <summary>Whether a typed name makes exactly one folder on every system that a save may travel to.</summary>
    public static bool IsWorldName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= LongestName
        && !Regex.IsMatch(name, Unportable, RegexOptions.IgnoreCase);

    /// <summary>Whether a path lies where saves do: two levels below the archives root.</summary>
    public static bool IsSaveFolder(string path) =>
        !path.Contains('\0') && Path.GetDirectoryName(Path.GetDirectoryName(Normal(path))) == Root;

    public static string WorldNamed(string name) => Path.Combine(Root, name);

    public static string WorldOf(string saveFolder) => Path.GetDirectoryName(Normal(saveFolder))!;

    public static string[] Worlds() => Directory.GetDirectories(Directory.CreateDirectory(Root).FullName);

    /// <summary>The finished saves of a world, oldest first.</summary>
    public static List<string> SavesOf(string world) =>
        Directory.Exists(world)
            ?
            [
                .. Directory
                    .GetDirectories(world)
                    .Where(save => !save.EndsWith(Unfinished))
                    .OrderBy(Directory.GetLastWriteTimeUtc),
            ]
            : [];

    /// <summary>
    /// Writes a save beside the others and makes it visible by one rename. Only then does the oldest go and the profile
    /// point at the new one, whose folder is returned.
    /// </summary>
    /// <param name="fill">Writes the world into the folder that it is given. None makes the empty save with which a
    /// world begins, and that is nothing to continue from.</param>
    /// <param name="read">The save that the world was loaded from, which the ring never discards for it: an older
    /// version's save would otherwise go the moment its upgrade is kept.</param>
    public static string Publish(string world, Action<string>? fill = null, string? read = null)
    {
        var (title, name) = (Path.GetFileName(world), Guid.NewGuid().ToString());
        var save = Path.Combine(world, name);
        if (!IsSaveFolder(save))
            throw Outside(save);
        var draft = Directory.CreateDirectory(save + Unfinished).FullName;
        // The last frame is read before the world is written, and encoded while it is.
        var picture = BaseValueUtil.StartScreenshot();
        try
        {
            fill?.Invoke(draft);
            new ArchiveExplain
            {
                Picture = picture,
                title = title,
                archiveName = name,
                version = Constants.appVersion,
                files = SaveSeal.Seal(draft),
                Folder = draft,
            }.Save();
            // Only what is on the disk is renamed into the list, and the rename too must outlast a power cut.
            SafeFile.SyncFolder(draft);
            Directory.Move(draft, save);
            SafeFile.SyncFolder(world);

            // What the list offers is told saved only once it is there whole, as a load will find it.
            if (fill is not null)
                SaveSeal.Prove(save, isRead: false);
        }
        catch
        {
            // Only this save's own draft, or what became of it: any other is no business of this one.
            Discard(Directory.Exists(draft) ? draft : save);
            throw;
        }
        if (SavesOf(world) is { Count: > MostSaves } saves)
            DiscardLater(saves.First(other => other != save && !IsSame(other, read)));
        if (fill is null)
        {
            // The world is new, and so is its name among the worlds.
            SafeFile.SyncFolder(Root);
            return save;
        }
        GameBaseData.Current.preArchivePath = $"{title}/{name}";
        DevLog.Guard(GameBaseData.Current.Save);
        return save;
    }

    /// <summary>
    /// Leads "Continue" from a save that could not be loaded to the one written before it, when the profile remembers
    /// the refused one and there is an earlier one. The refused save stays as it is.
    /// </summary>
    public static bool FallBackFrom(string refused)
    {
        var profile = GameBaseData.Current;
        if (profile.PreArchivePath.Length == 0 || profile.PreArchivePath != Normal(refused))
            return false;
        var world = WorldOf(refused);
        var before = SavesOf(world).TakeWhile(save => Normal(save) != Normal(refused));
        // Only a save that the list would offer is one to continue from.
        if (before.LastOrDefault(save => ArchiveExplain.LoadGet(save) is not null) is not { } earlier)
            return false;
        profile.preArchivePath = $"{Path.GetFileName(world)}/{Path.GetFileName(earlier)}";
        profile.Save();
        return true;
    }

    /// <summary>Whether the world of a save has another that the list offers.</summary>
    public static bool HasOtherSave(string save) =>
        SavesOf(WorldOf(save)).Any(other => Normal(other) != Normal(save) && ArchiveExplain.LoadGet(other) is not null);

    /// <summary>
    /// Removes the worlds that were left before their first save, as by quitting during the story, and the drafts that a
    /// crash in the middle of a save has left. Only the game that holds the data folder does: a draft may be another's.
    /// </summary>
    public static void DiscardUnbegun()
    {
        if (UserData.Claim != FolderClaim.Held)
            return;
        foreach (var world in Worlds())
        {
            Array.ForEach(Directory.GetDirectories(world, "*" + Unfinished), Discard);
            if (Directory.GetFileSystemEntries(world) is [var only] && HoldsOnlyItsDescription(only))
                Discard(world);
        }
    }

    /// <summary>Deletes a world or a save with all that is in it.</summary>
    public static void Delete(string folder)
    {
        if (!IsSaveFolder(folder) && Path.GetDirectoryName(Normal(folder)) != Root)
            throw Outside(folder);
        // A save that left the list may still be going, in the world that is deleted or under the same name.
        DataLane.Drain();
        if (!Directory.Exists(folder))
            return;
        Directory.Delete(TakeOffList(folder), recursive: true);
    }

    /// <summary>
    /// Takes a save off the list at once and deletes it off the main thread, where its files cost the player nothing.
    /// Should the game end first, what is left is a draft that the next start removes.
    /// </summary>
    public static void DiscardLater(string save)
    {
        try
        {
            if (!IsSaveFolder(save))
                throw Outside(save);
            var leaving = TakeOffList(save);
            DataLane.Run(() => Directory.Delete(leaving, recursive: true));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"A save folder could not be removed: {error.Message}");
        }
    }

    // A save leaves the list first: should the game die in the middle, half of it would still be offered there.
    private static string TakeOffList(string folder)
    {
        if (IsSaveFolder(folder) && !folder.EndsWith(Unfinished))
            Directory.Move(folder, folder = Normal(folder) + Unfinished);
        return folder;
    }

    /// <summary>Like <see cref="Delete"/> where a folder that stays does no harm.</summary>
    public static void Discard(string folder)
    {
        try
        {
            Delete(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"A save folder could not be removed: {error.Message}");
        }
    }

    private static bool HoldsOnlyItsDescription(string save) =>
        File.Exists(save + ArchiveExplain.explainFile)
        && Directory
            .GetFileSystemEntries(save)
            .All(entry => "/" + Path.GetFileName(entry) is ArchiveExplain.explainFile or ArchiveExplain.screenshotFile);

    private static bool IsSame(string save, string? other) => other is not null && Normal(save) == Normal(other);

    private static string Normal(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    private static IOException Outside(string path) => new($"\"{path}\" is not among the archives.");
}
