/*
 * Checks that the game writes whole files inside its data folder and touches nothing beyond it.
 * The tests run in a temporary home with two neighbours: the data folder, which a launched host
 * claims through its ".lock" file, and an outside folder standing for the player's other files. A
 * launch has to come first, as it makes the data folder and decides the claim on which later
 * writes depend. Snapshots of the outside folder before and after show whether a link or path led
 * out.
 */
using Tidewright.Engine.Json;

namespace Tidewright.Engine.Tests.Json;

public sealed class SafeFileTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidewright-").FullName;

    private string Data => Path.Combine(home, "data");
    private string Outside => Path.Combine(home, "outside");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_written_file_replaces_the_old_one_whole_and_leaves_no_temporary_behind()
    {
        using var host = Launch();
        var path = Path.Combine(Data, "deep", "settings.json");
        SafeFile.Write(path, "old");
        // The folder "deep" is made by the first write. The second goes over an existing file, and
        // the listing below would show a temporary left by either.
        SafeFile.Write(path, "new, and longer than the old");
        Assert.Equal("new, and longer than the old", File.ReadAllText(path));
        Assert.Equal(["settings.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        // A folder that does not exist must be passed over without an exception.
        SafeFile.SyncFolder(Path.Combine(Data, "not there"));
    }

    // What the player, or anyone, may have put in the data folder in the way of a file that the game writes.
    [Theory]
    [InlineData("a link to a folder outside on the way", "Base/stats.json")]
    [InlineData("a link to a file outside in its place", "settings.json")]
    [InlineData("a link to nowhere in its place", "settings.json")]
    [InlineData("a link in the place of its temporary", "settings.json")]
    [InlineData("a path that leads out", "../outside/settings.json")]
    public void Nothing_is_written_set_aside_or_deleted_through_a_link_or_outside_the_data_folder(
        string what,
        string file
    )
    {
        using var host = Launch();
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "settings.json"), "the player's own");
        var path = Path.Combine(Data, file);
        // The path that leads out needs no case here, since the ".." in the file name is the whole
        // setup.
        switch (what)
        {
            case "a link to a folder outside on the way":
                Directory.CreateSymbolicLink(Path.Combine(Data, "Base"), Outside);
                break;
            case "a link to a file outside in its place":
                File.CreateSymbolicLink(path, Path.Combine(Outside, "settings.json"));
                break;
            case "a link to nowhere in its place":
                // The target does not exist, so a write that followed the link would create
                // "made.json" and add an entry to the snapshot.
                File.CreateSymbolicLink(path, Path.Combine(Outside, "made.json"));
                break;
            case "a link in the place of its temporary":
                // This must match the name that SafeFile gives its temporary, path, process id and
                // ".tmp". With another name the link would not be in the way, the write would
                // succeed and the test would fail.
                File.CreateSymbolicLink($"{path}.{Environment.ProcessId}.tmp", Path.Combine(Outside, "settings.json"));
                break;
        }
        var before = Snapshot(Outside);

        Assert.Throws<UnkeptException>(() => SafeFile.Write(path, "the game's"));
        // These calls may refuse with an exception or do nothing; a FileNotFoundException is the
        // one outcome ruled out. Whether they did harm is decided by the snapshot below.
        foreach (
            var change in (Action[])
                [
                    () => SafeFile.WriteDurably(path, "the game's"u8),
                    () => SafeFile.SetAside(path),
                    () => UserData.DeleteFile(path),
                ]
        )
            Assert.IsNotType<FileNotFoundException>(Record.Exception(change));
        Assert.Equal(before, Snapshot(Outside));
    }

    [Fact]
    public void A_run_that_does_not_hold_its_data_folder_writes_nothing_there()
    {
        // The first launch leaves both "settings.json" and ".lock" behind. The lock file has to
        // exist already, because the stream below opens it without creating it and, by sharing it
        // with nobody, makes the next launch find the folder busy.
        var path = Path.Combine(Data, "settings.json");
        using (Launch())
            SafeFile.Write(path, "kept");

        // Another running game holds the folder.
        using (new FileStream(Path.Combine(Data, ".lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (Launch())
        {
            Assert.Equal(FolderClaim.Busy, UserData.Claim);
            Assert.Throws<UnkeptException>(() => SafeFile.Write(path, "written over"));
            Assert.Throws<UnkeptException>(() => SafeFile.SetAside(path));
            Assert.Throws<UnkeptException>(() => UserData.CreateFolder(Path.Combine(Data, "Mod")));
        }
        Assert.Equal(["settings.json"], Directory.GetFiles(Data).Select(Path.GetFileName).Where(n => n != ".lock"));
        Assert.Equal("kept", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to a file outside")]
    public void A_lock_that_is_no_plain_file_claims_nothing_and_is_not_followed(string what)
    {
        // Launched once just to create the data folder and its lock file, which is then replaced
        // by the obstacle.
        using (Launch()) { }
        var (lockFile, outsideFile) = (Path.Combine(Data, ".lock"), Path.Combine(Outside, "lock"));
        Directory.CreateDirectory(Outside);
        File.Delete(lockFile);
        if (what == "a folder")
            Directory.CreateDirectory(lockFile);
        else if (what == "a link to nowhere")
            File.CreateSymbolicLink(lockFile, outsideFile);
        else
            File.CreateSymbolicLink(lockFile, Path.Combine(Outside, "settings.json"));
        if (what == "a link to a file outside")
            File.WriteAllText(Path.Combine(Outside, "settings.json"), "the player's own");
        var before = Snapshot(Outside);

        // The claim is Unwritable rather than Busy, as no other game is involved. Had the launch
        // followed the link to nowhere, a file named "lock" would now appear in the snapshot.
        using (Launch())
            Assert.Equal(FolderClaim.Unwritable, UserData.Claim);
        Assert.Equal(before, Snapshot(Outside));
    }

    private HeadlessHost Launch() => new(GetType().Assembly, dataFolder: Data);

    /// <summary>
    /// Maps path to content for the files directly in the folder, so a file added, removed or
    /// changed makes two snapshots unequal.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllText);
}
