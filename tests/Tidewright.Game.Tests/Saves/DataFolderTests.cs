/*
 * Checks how the game gets on with its data folder when another process holds it, when a folder
 * stands where a file belongs, and when nothing can be written. Each test lets a first game fill a
 * temporary folder and closes it, then spoils the folder and starts another game there. Snapshot
 * is taken before and after to show that nothing changed, and Home supplies a data folder with a
 * neighbour that must stay untouched.
 */
namespace Tidewright.Game.Tests.Saves;

public sealed class DataFolderTests
{
    [Fact]
    public void ASecondGameOnTheSameDataFolderSaysSoWritesNothingAndLeaves()
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-twice-").FullName;
        try
        {
            // This game has to be closed before the stream below can open .lock with
            // FileShare.None, and FileMode.Open needs the lock file that it leaves behind. Its
            // save is what LastSave finds at the end.
            using (var first = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, folder))
                first.LeaveToMenu(save: true);
            // Not even what cannot be read is set aside: it is the running game's to deal with.
            File.WriteAllText(Path.Combine(folder, Settings.FileName), "{damaged");
            var before = Snapshot(folder);

            // Another process holds the folder as a running game does.
            using (new FileStream(Path.Combine(folder, ".lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            using (var second = TestGame.Launched(folder))
            {
                Assert.True(second.Shows("Tidewright is already running"));
                second.Click("Quit");
                Assert.True(second.HasQuit);
            }
            Assert.Equal(before, Snapshot(folder));

            // Once it has gone, the folder is free again.
            using var later = TestGame.AtMenu(dataFolder: folder);
            Assert.Equal(FolderClaim.Held, UserData.Claim);
            Assert.NotNull(Stage.Find<MainMenuPanel>()!.LastSave);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("settings.json", "the options that you change")]
    [InlineData("Base/gameBaseData.json", "your profile")]
    [InlineData("Base/RoleDatas.json", "your profile")]
    public void AFileThatIsAFolderLetsTheGamePlayAndTellsOnceWhatIsNotKept(string file, string told)
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-unkept-").FullName;
        try
        {
            // One start lays out the data folder. File.Delete accepts a missing file but not a
            // missing directory, so Base has to exist by then.
            using (var first = TestGame.AtMenu(dataFolder: folder)) { }
            File.Delete(Path.Combine(folder, file));
            // The folder inside keeps the outer one from being empty, so a plain delete cannot
            // clear it away. The test ends by checking that it is still there.
            Directory.CreateDirectory(Path.Combine(folder, file, "in the way"));

            using var game = TestGame.AtMenu(dataFolder: folder);
            game.Step(3);
            Assert.True(game.Shows("Some of your progress cannot be kept"));
            Assert.True(game.Shows(told));
            game.Click("Understood");
            // Makes the game store a setting after the message was dismissed. In the settings.json
            // row that cannot be kept either, and the message must not come back.
            Settings.SetInt("probe", 1);

            game.Enter(new WorldChoices { Scale = MapScaleKind.PocketSize }).Run(2);
            // Only the one file is blocked, so voyages are still saved and proven in full.
            Assert.True(SaveSeal.Prove(game.LeaveToMenu(save: true).SaveFolder).IsProven);
            Assert.False(game.Shows("Some of your progress cannot be kept"));
            Assert.True(Directory.Exists(Path.Combine(folder, file, "in the way")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A lock that is no plain file, or a read-only folder: the game plays, but nothing that it does is kept.
    [Theory]
    [InlineData("a folder in place of the lock")]
    [InlineData("a link out in place of the lock")]
    [InlineData("a read-only data folder")]
    public void AGameThatCannotKeepWhatItDoesPlaysOnAndChangesNothingInItsFolderOrOutside(string what)
    {
        using var home = new Home();
        using (var first = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, home.Data))
            first.LeaveToMenu(save: true);
        var world = Assert.Single(Directory.GetDirectories(Path.Combine(home.Data, "Archives")));
        // What only the game that holds the folder may deal with: a draft that a crash left, a damaged file, an old one.
        Directory.CreateDirectory(Path.Combine(world, $"{Guid.NewGuid()}.partial"));
        File.WriteAllText(Path.Combine(home.Data, Settings.FileName), "{damaged");
        File.WriteAllText(Path.Combine(home.Data, "Base", GameBaseData.RoleDatasFileName), "{damaged");
        File.WriteAllText(Path.Combine(home.Data, "Base", GameBaseData.RoleStatesFileName), "{}");
        var lockFile = Path.Combine(home.Data, ".lock");
        // The read-only case keeps the lock file that the first game left; the other two need its
        // name for something else.
        if (what != "a read-only data folder")
            File.Delete(lockFile);
        if (what == "a folder in place of the lock")
            Directory.CreateDirectory(lockFile);
        // The target does not exist. A game that opened the lock through the link would create it
        // in the outside folder, where the second snapshot would show it.
        if (what == "a link out in place of the lock")
            File.CreateSymbolicLink(lockFile, Path.Combine(home.Outside, "lock"));
        var (before, outside) = (Snapshot(home.Data), Snapshot(home.Outside));

        // A using accepts null, so the other two cases simply go without protection. The game is
        // declared last and so closes first, while the folders are still read-only; a write on the
        // way out would be refused too. Each folder is named because protection does not reach
        // into subfolders.
        using (what == "a read-only data folder" ? home.ReadOnly("", "Base", "Archives", world) : null)
        using (var game = TestGame.AtMenu(dataFolder: home.Data))
        {
            Assert.Equal(FolderClaim.Unwritable, UserData.Claim);
            Assert.True(game.Shows("Some of your progress cannot be kept"));
            Assert.True(game.Shows("your voyages: they cannot be saved"));
            // More than one message may be waiting, and Continue is clicked only once they are all
            // gone.
            while (game.Shows("Understood"))
                game.Click("Understood");

            game.Click("Continue").WaitForScene(Constants.sceneMain);
            game.Run(1.1f);
            Assert.False(ArchiveManager.Instance.UnifiedSave());
            Assert.DoesNotContain(LogPanel.Instance.Notices, notice => notice.Contains("The voyage is saved"));
            Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("could not be saved"));
            game.LeaveToMenu(save: false);
        }
        Assert.Equal(before, Snapshot(home.Data));
        Assert.Equal(outside, Snapshot(home.Outside));
    }

    /// <summary>Every file and folder, and where each link leads, which is not followed.</summary>
    internal static Dictionary<string, string> Snapshot(string folder)
    {
        // The lock is left out, since the tests replace it and hold it themselves. Links are
        // tested before folders because a link to a folder is a DirectoryInfo too and would
        // otherwise be followed. A folder gets an entry of its own, so that an empty one counts.
        Dictionary<string, string> found = [];
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
            if (entry.Name == ".lock")
                continue;
            else if (entry.LinkTarget is { } target)
                found[entry.FullName] = "→ " + target;
            else if (entry is DirectoryInfo)
                found = found.Concat(Snapshot(entry.FullName)).Append(new(entry.FullName, "folder")).ToDictionary();
            else
                found[entry.FullName] = Convert.ToHexString(File.ReadAllBytes(entry.FullName));
        return found;
    }

    /// <summary>A data folder and, beside it, a folder of the player's that the game has no business with.</summary>
    internal sealed class Home : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("tidewright-home-").FullName;

        /// <summary>
        /// Data is only a path, and the first game started there creates the folder. Outside
        /// creates its folder whenever it is read, which does nothing if it is there already.
        /// </summary>
        public string Data => Path.Combine(root, "data");
        public string Outside => Directory.CreateDirectory(Path.Combine(root, "outside")).FullName;

        /// <summary>Makes folders of the data folder read-only until it is disposed, for the superuser too.</summary>
        public IDisposable ReadOnly(params string[] folders)
        {
            // An empty name gives the data folder itself, and a full path such as that of a world
            // is taken as it is, because Path.Combine drops what comes before a rooted path.
            var paths = folders.Select(folder => Path.Combine(Data, folder)).ToArray();
            Array.ForEach(paths, path => Protect(path, true));
            return new Undo(() => Array.ForEach(paths, path => Protect(path, false)));
        }

        /// <summary>
        /// Protection has to be lifted before this, as entries cannot be deleted from a read-only
        /// folder.
        /// </summary>
        public void Dispose() => Directory.Delete(root, recursive: true);

        /// <summary>
        /// Permission bits do not bind the superuser, so a privileged run sets the immutable
        /// attribute with chattr instead. Otherwise the owner keeps read and execute, and gets
        /// write back when on is false.
        /// </summary>
        private static void Protect(string folder, bool on)
        {
            if (Environment.IsPrivilegedProcess)
                System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", folder])!.WaitForExit();
            else
                File.SetUnixFileMode(
                    folder,
                    UnixFileMode.UserRead | UnixFileMode.UserExecute | (on ? 0 : UnixFileMode.UserWrite)
                );
        }

        private sealed class Undo(Action undo) : IDisposable
        {
            public void Dispose() => undo();
        }
    }
}
