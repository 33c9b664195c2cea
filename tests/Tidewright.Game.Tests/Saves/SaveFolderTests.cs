/*
 * Checks the life of save folders on disk: how many a world keeps, how a failed or foreign draft
 * is treated, and which paths the game may read or delete. Most tests save through
 * ArchiveManager.UnifiedSave and then compare what SaveFolders lists with the directories that are
 * really there. The two can differ for a while, because old saves are deleted on DataLane, so a
 * test that counts directories after the limit is passed drains that lane first. Links, foreign
 * folders and descriptions of older versions are written by hand before the game looks at them.
 */
using System.Threading;

namespace Tidewright.Game.Tests.Saves;

public sealed class SaveFolderTests
{
    [Fact]
    public void AWorldKeepsItsLastTenSavesAndLosesTheEmptyOneOfItsCreation()
    {
        using var game = TestGame.SmallSea();
        var (created, world) = (game.SaveFolder, SaveFolders.WorldOf(game.SaveFolder));
        // Long enough for the game to make its first save by itself; the folder from the creation
        // of the world is gone afterwards.
        game.Run(1.1f);
        var first = Assert.Single(Directory.GetDirectories(world));
        Assert.NotEqual(created, first);

        // Moving the clock to PeriodRate brings about the second save without playing up to it.
        game.World.currentGameTime = GameValue.PeriodRate;
        game.Step(2);
        Assert.Equal([first, game.SaveFolder], SaveFolders.SavesOf(world));

        // Nine more after the two above make eleven, one over the limit, so the first has to go.
        for (var i = 0; i < 9; i++)
            ArchiveManager.Instance.UnifiedSave();
        // The files of a dropped save are deleted on this lane; counting before it is empty could
        // still find the old folder.
        DataLane.Drain();
        Assert.Equal(10, Directory.GetDirectories(world).Length);
        Assert.False(Directory.Exists(first));
        Assert.Equal(game.SaveFolder, Path.GetFullPath(GameBaseData.Current.PreArchivePath));

        // Once the archive is unloaded, a further save must not bring the world back.
        ArchiveManager.Instance.UnloadArchive();
        ArchiveManager.Instance.UnifiedSave();
        Assert.Empty(SaveFolders.Worlds());
    }

    [Fact]
    public void TheOldestSaveLeavesTheListAsTheSaveReturnsAndItsFilesGoOffTheMainThread()
    {
        using var game = TestGame.SmallSea();
        for (var i = 0; i < SaveFolders.MostSaves; i++)
            ArchiveManager.Instance.UnifiedSave();
        var world = SaveFolders.WorldOf(game.SaveFolder);
        var oldest = SaveFolders.SavesOf(world)[0];
        // Holds the data lane so that the deletion stays pending while the test looks. The wait
        // ends by itself after ten seconds, so a failed assertion cannot block the lane for good.
        using var held = new ManualResetEventSlim();
        DataLane.Run(() => held.Wait(TimeSpan.FromSeconds(10)));

        ArchiveManager.Instance.UnifiedSave();

        Assert.Equal(SaveFolders.MostSaves, SaveFolders.SavesOf(world).Count);
        Assert.DoesNotContain(oldest, SaveFolders.SavesOf(world));
        // By the time the save returns, the oldest folder has been renamed to a draft's name,
        // which takes it off the list at once; only removing its files is left to the lane.
        Assert.True(Directory.Exists(oldest + ".partial"));
        held.Set();
        DataLane.Drain();
        Assert.Equal(SaveFolders.MostSaves, Directory.GetDirectories(world).Length);
    }

    [Fact]
    public void ASaveRemovesOnlyItsOwnDraftAndTheMenuOfTheGameThatHoldsTheFolderRemovesTheRest()
    {
        using var game = TestGame.SmallSea();
        game.Run(1.1f);
        var world = SaveFolders.WorldOf(game.SaveFolder);
        // A draft under a fresh id, as another running game could have in the same world.
        var other = Directory.CreateDirectory(Path.Combine(world, $"{Guid.NewGuid()}.partial")).FullName;
        File.WriteAllText(Path.Combine(other, GameValue.fileName), "{}");

        ArchiveManager.Instance.UnifiedSave();
        Assert.True(File.Exists(Path.Combine(other, GameValue.fileName)));
        // The save from the run and the one just made; the draft is not counted, although it holds
        // a world file.
        Assert.Equal(2, SaveFolders.SavesOf(world).Count);

        // The return to the menu is what clears drafts that no save of this game owns.
        game.LeaveToMenu(save: false);
        Assert.False(Directory.Exists(other));
        Assert.Equal(2, SaveFolders.SavesOf(world).Count);
    }

    [Fact]
    public void ASaveIsToldSavedOnlyWhenItHoldsEveryPartOfAWorld()
    {
        using var game = TestGame.SmallSea();
        game.Run(1.1f);
        var world = SaveFolders.WorldOf(game.SaveFolder);
        // Ties the list of required parts to what a real save contains: a part added to one and
        // not the other fails here. Separators are made alike because the list is written with
        // forward slashes.
        Assert.Equal(
            SaveSeal.Parts.Order(),
            LoadTests.PartsOf(game.SaveFolder).Select(part => part.Replace('\\', '/'))
        );
        var (saves, last) = (SaveFolders.SavesOf(world), GameBaseData.Current.preArchivePath);

        // The draft gets a single file, so it is turned down before it can become a save.
        var error = Assert.Throws<InvalidDataException>(() =>
            SaveFolders.Publish(world, folder => File.WriteAllText(Path.Combine(folder, GameValue.fileName), "{}"))
        );

        Assert.Contains("does not list Entity/baseEntity.arc", error.Message);
        Assert.Equal(saves, SaveFolders.SavesOf(world));
        // Counting directories and not just listed saves shows that the rejected draft is gone
        // from the disk too.
        Assert.Equal(saves.Count, Directory.GetDirectories(world).Length);
        Assert.Equal(last, GameBaseData.Current.preArchivePath);
    }

    [Fact]
    public void AFailedSaveSaysSoLeavesNothingBehindAndKeepsThePlayerInTheWorld()
    {
        using var game = TestGame.SmallSea();
        // With the ring full, a save that dropped the oldest folder before the new one was
        // complete would lose a good save when it fails.
        for (var i = 0; i < SaveFolders.MostSaves; i++)
            ArchiveManager.Instance.UnifiedSave();
        var world = SaveFolders.WorldOf(game.SaveFolder);
        var (saves, last) = (Directory.GetDirectories(world), GameBaseData.Current.preArchivePath);
        // This entity throws while the world is being written, so the save breaks off part of the
        // way through.
        EntityManager.Instance.AddEntity(new SceneObject("Unsavable").Add<Unsavable>());

        // A full disk is no fault of the game's.
        SceneMenuPanel.GoMainMenu(isSave: true);
        game.Step(3);

        Assert.Equal(Constants.sceneMain, Stage.SceneName);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("could not be saved"));
        Assert.Equal(saves, Directory.GetDirectories(world));
        Assert.Equal(last, GameBaseData.Current.preArchivePath);
        Assert.Equal(game.SaveFolder, ArchiveManager.Instance.DirectoryPath);

        // Back at the menu, the player is told once that voyages are not being kept.
        game.All<Unsavable>().ForEach(entity => entity.SceneObject.Destroy());
        game.LeaveToMenu(save: false);
        Assert.True(game.Shows("your voyages: they cannot be saved"));
    }

    [Fact]
    public void OnlyWhatTheGameMadeIsEverDeletedAndNoLinkInTheArchivesIsFollowed()
    {
        // Declared before the game and so disposed after it, since using declarations unwind in
        // reverse.
        using var home = new DataFolderTests.Home();
        using var game = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, home.Data);
        game.Run(1.1f);
        var world = SaveFolders.WorldOf(game.SaveFolder);
        var save = game.SaveFolder;

        // The player's own folders, the oldest of the world, one of them named like a draft.
        foreach (var folder in (string[])["photos-0", "notes.partial"])
        {
            var own = Directory.CreateDirectory(Path.Combine(world, folder)).FullName;
            File.WriteAllText(Path.Combine(own, "precious.txt"), "mine");
            // A date of 2001 makes these folders older than any save, so pruning by age alone
            // would choose them first.
            Directory.SetLastWriteTimeUtc(own, new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        }
        // Links out of the archives: a world that holds a draft's name, a save, and a part file of a save.
        var thesis = Directory.CreateDirectory(Path.Combine(home.Outside, "world", $"{Guid.NewGuid()}.partial"));
        File.WriteAllText(Path.Combine(thesis.FullName, "thesis.txt"), "mine");
        Directory.CreateSymbolicLink(Path.Combine(Constants.archivesPath, "Linked"), thesis.Parent!.FullName);
        var copy = Path.Combine(home.Outside, Path.GetFileName(save));
        CopyFolder(save, copy);
        // The link bears a fresh id like a save and leads to a complete copy, so only its being a
        // link can rule it out.
        var linkedSave = Path.Combine(world, Guid.NewGuid().ToString());
        Directory.CreateSymbolicLink(linkedSave, copy);
        // Taken once everything outside is in place; from here on nothing there may change.
        var outside = DataFolderTests.Snapshot(home.Outside);

        // Together with the save from the run this goes past the limit, so old saves really are
        // removed while the foreign folders and links lie among them.
        for (var i = 0; i < SaveFolders.MostSaves + 1; i++)
            ArchiveManager.Instance.UnifiedSave();
        game.LeaveToMenu(save: false);

        Assert.Equal(outside, DataFolderTests.Snapshot(home.Outside));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(world, "photos-0", "precious.txt")));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(world, "notes.partial", "precious.txt")));
        // Only entries with a readable description count as saves of the game here, which keeps
        // the player's own folders out of the number.
        Assert.Equal(
            SaveFolders.MostSaves,
            SaveFolders.SavesOf(world).Count(save => ArchiveExplain.LoadGet(save) is not null)
        );
        Assert.DoesNotContain(Path.Combine(Constants.archivesPath, "Linked"), SaveFolders.Worlds());
        Assert.DoesNotContain(linkedSave, SaveFolders.SavesOf(world));
        Assert.Contains("link", Assert.Throws<InvalidDataException>(() => SaveSeal.Prove(linkedSave)).Message);

        // A part file that leads out is no part of the save.
        var last = game.SaveFolder;
        // The save itself is genuine this time. One of its parts is replaced by a link to the
        // matching file in the outside copy, so the check has to look at each file and not only at
        // the folder.
        File.Delete(Path.Combine(last, GameValue.fileName));
        File.CreateSymbolicLink(Path.Combine(last, GameValue.fileName), Path.Combine(copy, GameValue.fileName));
        Assert.Contains("link", Assert.Throws<InvalidDataException>(() => SaveSeal.Prove(last)).Message);
    }

    [Fact]
    public void OnlyAFreeAndPlainNameMakesAWorldAndNothingOutsideTheArchivesIsTouched()
    {
        using var game = TestGame.AtMenu();
        Assert.True(NewCreatePanel.CreateArchive("海鸥 Gull", out _));
        // Absent and blank names, ones that climb or hold a separator, a drive colon, a device
        // name Windows reserves, and the name of the world just made.
        foreach (
            var name in (string?[])
                [null, "", " ", ".", "..", "../Base", "a/b", @"a\b", "/tmp", "a:b", "NUL", "海鸥 Gull"]
        )
            Assert.False(NewCreatePanel.CreateArchive(name, out _), name);
        // Still one world with one save: none of the refused names left a folder behind.
        Assert.Single(SaveFolders.SavesOf(Assert.Single(SaveFolders.Worlds())));

        // The path starts inside the archives and climbs out to the sibling folder Base. A
        // description is put there so that the null below comes from the place and not from a
        // missing file.
        var outside = Constants.archivesPath + "../Base";
        File.WriteAllText(outside + ArchiveExplain.explainFile, "{}");
        Assert.Null(ArchiveExplain.LoadGet(outside));
        Assert.Throws<IOException>(() => SaveFolders.Delete(outside));
        Assert.Throws<IOException>(() => SaveFolders.Delete(Constants.archivesPath));
    }

    /// <summary>
    /// Two paths climb out of the archives, the second by way of a folder that exists. The third
    /// stays inside but names a world instead of a save.
    /// </summary>
    [Theory]
    [InlineData("../Outside/b")]
    [InlineData("Gull/../../Outside/b")]
    [InlineData("Gull")]
    public void TheProfilesLastSaveIsFollowedOnlyToASaveFolder(string remembered)
    {
        using var game = TestGame.AtMenu();
        // Each folder gets a readable description, so a path can only be rejected for where it
        // leads.
        foreach (var folder in new[] { "Outside/a", "Outside/b", "Archives/Gull" })
            File.WriteAllText(
                Directory.CreateDirectory(Path.Combine(game.DataFolder, folder)).FullName + ArchiveExplain.explainFile,
                """{"title":"Gull","archiveName":"b","version":"1.2.0"}"""
            );
        var outside = Path.Combine(game.DataFolder, "Outside");
        var before = DataFolderTests.Snapshot(outside);
        // Written to disk as well, so the wrong path is still there when the menu reads the
        // profile again.
        GameBaseData.Current.preArchivePath = remembered;
        GameBaseData.Current.Save();

        game.LeaveToMenu(save: false);

        Assert.False(game.Shows("This save could not be loaded"));
        Assert.Null(Stage.Find<MainMenuPanel>()!.LastSave);
        // The wrong path is forgotten without a message, and neither the outside folders nor the
        // world folder is deleted.
        Assert.Equal("", GameBaseData.Current.preArchivePath);
        Assert.Equal(before, DataFolderTests.Snapshot(outside));
        Assert.True(Directory.Exists(Constants.archivesPath + "Gull"));
    }

    [Fact]
    public void TheOldestLayoutIsReadAsItWasWritten()
    {
        using var game = TestGame.AtMenu();
        var folder = Directory.CreateDirectory(Constants.archivesPath + "Gull/3").FullName;
        File.WriteAllText(
            folder + ArchiveExplain.explainFile,
            """{"title":"Gull3","index":3,"recordTime":"31.12.2021 г."}"""
        );

        // The recorded date is in a regional format, and the time of the save is taken from the
        // folder's last write instead. One upgrade turns title Gull3 with index 3 into world Gull,
        // save 3, version 1.0.11, after which no further upgrade is asked for.
        var old = ArchiveExplain.LoadGet(folder)!;
        Assert.Equal(Directory.GetLastWriteTime(folder), old.RecordDateTime);
        Assert.True(old.AskIterate());
        old.OnIterate();
        Assert.Equal(("Gull", "3", "1.0.11"), (old.title, old.archiveName, old.version));
        Assert.False(old.AskIterate());
    }

    [Fact]
    public void AnOlderSaveIsUpgradedInMemoryAndKeptAsANewSaveBesideTheUntouchedOne()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 5);
        game.Run(2);
        ArchiveManager.Instance.UnifiedSave();
        var old = game.SaveFolder;
        // The ring is full, and the old save is the oldest in it.
        for (var i = 1; i < SaveFolders.MostSaves; i++)
            ArchiveManager.Instance.UnifiedSave();
        var world = SaveFolders.WorldOf(game.LeaveToMenu(save: false).SaveFolder);
        Assert.Equal(Path.GetFullPath(old), Path.GetFullPath(SaveFolders.SavesOf(world)[0]));
        var explain = ArchiveExplain.LoadGet(old)!;
        (explain.version, explain.files) = ("1.0.2", []);
        File.WriteAllText(old + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        var before = DataFolderTests.Snapshot(old);

        game.Load(old).WaitForScene(Constants.sceneMain);

        Assert.Equal(before, DataFolderTests.Snapshot(old));
        // The upgraded save would be the eleventh, so one has to leave. It may not be the old one,
        // though that is the oldest and would normally go first.
        Assert.Equal(SaveFolders.MostSaves, SaveFolders.SavesOf(world).Count);
        var upgraded = game.SaveFolder;
        Assert.NotEqual(Path.GetFullPath(old), Path.GetFullPath(upgraded));
        Assert.Equal(Constants.appVersion, SaveSeal.Prove(upgraded).version);
        // The id counter of an upgraded save starts at 1,048,576 or higher, whatever the old file
        // held.
        Assert.True(
            SaveJson.Read<GameValue>(File.ReadAllText(Path.Combine(upgraded, GameValue.fileName))).entityIDSize
                >= 1 << 20
        );
        Assert.Equal(5, game.World.GetHoldCount(Resources.Wood));
    }

    /// <summary>
    /// Copies files and makes their folders on the way, so empty folders are not carried over. A
    /// file that already exists at the target makes it throw.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Fails with an IOException when it is turned into JSON, which is how the tests get a full
    /// disk without filling one.
    /// </summary>
    private sealed class Unsavable : Entity
    {
        public override object ToJson() => throw new IOException("The disk is full.");
    }
}
