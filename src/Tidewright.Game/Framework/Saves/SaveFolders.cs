using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tidewright.Game.Framework;

/// <summary>
/// The tree of saves: a folder for each world, and in it a folder for each of its last ten saves. All that makes or
/// deletes one goes through here, and nothing outside the tree is ever touched: a link in it is never followed, and
/// what the player has put there is never taken for a save.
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

    public static string[] Worlds()
    {
        if (UserData.MayWrite && UserData.IsOwn(Root))
            UserData.CreateFolder(Root);
        return Directory.Exists(Root) ? [.. Directory.GetDirectories(Root).Where(UserData.IsOwn)] : [];
    }

    /// <summary>The finished saves of a world, oldest first, with any other folder that the player has put there.</summary>
    public static List<string> SavesOf(string world) =>
        UserData.IsOwn(world) && Directory.Exists(world)
            ?
            [
                .. Directory
                    .GetDirectories(world)
                    .Where(save => !save.EndsWith(Unfinished) && UserData.IsOwn(save))
                    .OrderBy(Directory.GetLastWriteTimeUtc),
            ]
            : [];

    /// <summary>
    /// Whether the game can show that it made this save, which alone may go to make room for a newer one: it is
    /// described as the save of its own name, and holds nothing but the files of a save, none of them a link.
    /// </summary>
    private static bool IsMadeByGame(string save)
    {
        if (ArchiveExplain.LoadGet(save) is not { } explain)
            return false;
        // The oldest saves were known by their number alone.
        var name =
            explain.archiveName.Length > 0 || explain.version.Length > 0 ? explain.archiveName : $"{explain.index}";
        if (name != Path.GetFileName(Normal(save)))
            return false;
        HashSet<string> files = explain.IsProven ? [.. explain.files.Select(file => file.name)] : [.. SaveSeal.Parts];
        files.UnionWith([ArchiveExplain.explainFile.TrimStart('/'), ArchiveExplain.screenshotFile.TrimStart('/')]);
        return UserData
            .EntriesIn(save)
            .All(entry =>
                entry.LinkTarget is null
                && (
                    entry is DirectoryInfo
                    || files.Contains(
                        Path.GetRelativePath(save, entry.FullName).Replace(Path.DirectorySeparatorChar, '/')
                    )
                )
            );
    }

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
        var draft = UserData.CreateFolder(save + Unfinished).FullName;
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
            UserData.Move(draft, save);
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
        if (
            SavesOf(world) is { Count: > MostSaves } folders
            && folders.Where(IsMadeByGame).ToList() is { Count: > MostSaves } saves
        )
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
    /// A draft is known by the name that the game gives it; another folder of a like name is the player's.
    /// </summary>
    public static void DiscardUnbegun()
    {
        if (!UserData.MayWrite)
            return;
        foreach (var world in Worlds())
        {
            foreach (var draft in Directory.GetDirectories(world, "*" + Unfinished))
                if (Guid.TryParseExact(Path.GetFileName(draft)[..^Unfinished.Length], "D", out _))
                    Discard(draft);
            if (
                Directory.GetFileSystemEntries(world) is [var only]
                && IsMadeByGame(only)
                && HoldsOnlyItsDescription(only)
            )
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
        UserData.DeleteFolder(TakeOffList(folder));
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
            // The gate is asked here: the lane may run on after the game has let go of its folder.
            var leaving = UserData.Writable(TakeOffList(save));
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
            UserData.Move(folder, folder = Normal(folder) + Unfinished);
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
