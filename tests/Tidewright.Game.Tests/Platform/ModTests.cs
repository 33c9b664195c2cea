/*
 * Runs the mod loader on a temporary data folder that holds copies of a sample mod and a
 * hand-written list of the player's choices. A test is a series of runs: it prepares files under
 * home, starts a game with TestGame.AtMenu, lets the using block close it, and looks at what is
 * left on disk. The logbook.txt in a mod's own folder is the evidence that its code ran. WriteList
 * and Enabled prepare the saved choices, and AssertSoundModRunsBeside holds the shared check for a
 * broken mod next to a working one.
 */
using TidewrightModAPI;

namespace Tidewright.Game.Tests.Platform;

public sealed class ModTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidewright-mods-").FullName;

    /// <summary>
    /// Runs the game once on the empty folder before each test, so that it can lay out its data.
    /// WriteList needs the Mod folder to be there, as File.WriteAllText creates no folders.
    /// </summary>
    public ModTests() => TestGame.AtMenu(dataFolder: home).Dispose();

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_sample_is_listed_then_enabled_and_runs_only_after_a_restart()
    {
        var book = Path.Combine(TestGame.InstallSampleMod(home, "sample"), "logbook.txt");
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            Assert.Null(ModManager.Instance.modItems.Single().mod);
            // A null mod shows only that no object was made; this also rules out that the mod's
            // assembly was loaded from the data folder.
            Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), code => code.Location.StartsWith(home));
            game.Click("Mods", "Logbook");
            Assert.True(game.Shows("Keeps a little logbook"));
            game.Click("Enable").Step(5);
            Assert.False(File.Exists(book));
        }
        using (TestGame.AtMenu(dataFolder: home))
            ModManager.Instance.CloseMod(new ModDescription { id = 1 });

        // The whole file is compared, so entry, one frame and closing leave one line each. The
        // game is disposed after CloseMod, and that must not add a second "Went ashore."
        Assert.Equal(["Came aboard.", "Frame 1: all is well.", "Went ashore."], File.ReadAllLines(book));
    }

    [Fact]
    public void A_second_folder_with_an_enabled_mods_id_stops_both_until_the_player_enables_one()
    {
        var first = TestGame.InstallSampleMod(home, "a-logbook");
        // Only the name is changed, so both folders claim id 1.
        var second = TestGame.InstallSampleMod(home, "b-copy", manifest => manifest.Replace("\"Logbook\"", "\"Copy\""));
        // Only the first folder is enabled, yet it must not run either while the second claims its
        // id.
        WriteList(Enabled(1, first));
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            game.Click("Mods", "Copy");
            Assert.True(game.Shows("Folder: " + second) && game.Shows("Another mod folder claims the same id"));
            Assert.Equal(2, game.VisibleTexts().Count(text => text.Contains("Conflict")));
            // "Copy" is the selected entry, so this settles the conflict for the second folder,
            // which the next run has to honour.
            game.Click("Enable");
        }
        Assert.All([first, second], folder => Assert.False(File.Exists(Path.Combine(folder, "logbook.txt"))));

        using (TestGame.AtMenu(dataFolder: home))
            Assert.Equal(
                [(first, false), (second, true)],
                ModManager.Instance.modItems.Select(item => (item.folderPath, item.mod is not null))
            );
        Assert.False(File.Exists(Path.Combine(first, "logbook.txt")));
        Assert.True(File.Exists(Path.Combine(second, "logbook.txt")));
    }

    [Fact]
    public void An_entry_without_a_folder_is_taken_by_the_one_folder_of_its_id_and_an_empty_one_is_dropped()
    {
        var folder = TestGame.InstallSampleMod(home, "sample");
        WriteList(Enabled(1, ""));
        // Puts a null in front of the real entry: [{...}] becomes [null,{...}]. The single item
        // expected below shows that the null is dropped and the empty folder path filled in.
        File.WriteAllText(ListPath, File.ReadAllText(ListPath).Replace("[", "[null,"));
        using (TestGame.AtMenu(dataFolder: home))
            Assert.Equal(folder, ModManager.Instance.modItems.Single().folderPath);
        Assert.True(File.Exists(Path.Combine(folder, "logbook.txt")));
    }

    [Fact]
    public void A_damaged_list_is_set_aside_and_the_player_is_told_once()
    {
        TestGame.InstallSampleMod(home, "sample");
        // The text breaks off before its closing brackets, so it does not parse, although the
        // piece that is there says isEnable is true. That choice must not be salvaged: the sample
        // is expected to be listed as disabled.
        const string Damaged = """{"target":[{"folderPath":"x","isEnable":true""";
        File.WriteAllText(ListPath, Damaged);
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            Assert.True(game.Shows("Your mod list was damaged"));
            Assert.False(ModManager.Instance.modItems.Single().isEnable);
        }
        Assert.Equal(Damaged, File.ReadAllText(ListPath + ".damaged"));

        using (var game = TestGame.AtMenu(dataFolder: home))
            Assert.False(game.Shows("Your mod list was damaged"));
        // The copy must still hold the damaged text after a second run, so a later start may not
        // replace it with the new list.
        Assert.Equal(Damaged, File.ReadAllText(ListPath + ".damaged"));
    }

    [Fact]
    public void A_list_that_cannot_be_read_is_set_aside_like_a_damaged_one_and_never_written_over()
    {
        TestGame.InstallSampleMod(home, "sample");
        File.Delete(ListPath);
        // A directory where the file should be makes reading fail whatever the user's permissions
        // are. Its child folder lets the test tell a move from a delete followed by an empty
        // replacement.
        Directory.CreateDirectory(Path.Combine(ListPath, "unreadable"));
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            Assert.True(game.Shows("Your mod list was damaged"));
            // Toggling makes the game save its list, which needs the path to be free again after
            // the unreadable one was moved away.
            game.Click("Understood").Click("Mods").Click("Toggle Logbook");
        }
        Assert.True(Directory.Exists(Path.Combine(ListPath + ".damaged", "unreadable")));
        Assert.True(SaveJson.Read<Serialization<ModItem>>(File.ReadAllText(ListPath)).ToList().Single().isEnable);
    }

    [Fact]
    public void A_long_list_of_mods_that_are_gone_keeps_their_choices_and_is_told_once()
    {
        var folder = TestGame.InstallSampleMod(home, "sample");
        // The range starts at 2 and has 100,000 members, so the ids run from 2 to 100,001 and none
        // collides with the sample's id 1.
        var gone = Enumerable.Range(2, 100_000).Select(id => Enabled(id, $"/gone/{id}"));
        WriteList([Enabled(1, folder), .. gone]);
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            Assert.Single(game.Lines, line => line.Message.Contains("were not found"));
            game.Click("Mods").Click("Toggle Logbook");
        }
        var kept = SaveJson.Read<Serialization<ModItem>>(File.ReadAllText(ListPath)).ToList();
        Assert.Equal(100_001, kept.Count);
        // Of 100,001 entries, all saved as enabled, the toggle turns off just the sample, which
        // leaves 100,000.
        Assert.Equal(100_000, kept.Count(item => item.isEnable));
    }

    /// <summary>
    /// The cases break the JSON, the assembly's name, its path, the mod's name and its class in
    /// turn. The path ../b-sound/LogbookMod.dll leads to a file that exists when the game starts,
    /// so it has to be refused for leaving the mod's folder, not for being missing.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 2,", "\"id\": 2,,")]
    [InlineData("LogbookMod.dll", "Missing.dll")]
    [InlineData("LogbookMod.dll", "../b-sound/LogbookMod.dll")]
    [InlineData("\"name\": \"Logbook\"", "\"name\": \"../../Logbook\"")]
    [InlineData("LogbookMod.Logbook", "LogbookMod.Nothing")]
    public void A_bad_manifest_is_logged_and_the_next_mod_runs(string sound, string broken)
    {
        // The id is replaced before the case's own text, because the first case searches for id 2.
        // In the other order it would match nothing and the manifest would stay sound.
        var folder = TestGame.InstallSampleMod(
            home,
            "a-broken",
            manifest => manifest.Replace("\"id\": 1", "\"id\": 2").Replace(sound, broken)
        );

        AssertSoundModRunsBeside(folder);
    }

    [Theory]
    [InlineData(typeof(ThrowsAtEntry))]
    [InlineData(typeof(ThrowsEachFrame))]
    public void A_throwing_mod_is_logged_once_and_the_next_mod_runs(Type mod)
    {
        var folder = TestGame.InstallSampleMod(
            home,
            "a-broken",
            manifest => manifest.Replace("\"id\": 1", "\"id\": 2").Replace("LogbookMod.Logbook", mod.FullName)
        );
        // The test assembly itself is put in place of the sample's library, under the file name
        // that the manifest gives, so that the loader finds the throwing class in it by its full
        // name.
        File.Copy(mod.Assembly.Location, Path.Combine(folder, "LogbookMod.dll"), overwrite: true);

        AssertSoundModRunsBeside(folder);
    }

    /// <summary>
    /// Both mods are enabled under different ids, so the only trouble in the run is the broken
    /// mod's own.
    /// </summary>
    private void AssertSoundModRunsBeside(string brokenFolder)
    {
        var soundFolder = TestGame.InstallSampleMod(home, "b-sound");
        WriteList(Enabled(1, soundFolder), Enabled(2, brokenFolder));
        using var game = TestGame.AtMenu(dataFolder: home);

        // Exactly one line may report a failure, so a mod that throws in each frame must not be
        // reported again in the next.
        Assert.Single(game.Lines, line => line.Message.StartsWith("Mod") && line.Message.Contains("失败"));
        // The game is still open here, so the logbook has its entry line and its first frame but
        // not yet the line for closing.
        Assert.Equal(2, File.ReadAllLines(Path.Combine(soundFolder, "logbook.txt")).Length);
        Assert.False(File.Exists(Path.Combine(brokenFolder, "logbook.txt")));
    }

    private static ModItem Enabled(int id, string folder) =>
        new()
        {
            description = new() { id = id },
            isEnable = true,
            folderPath = folder,
        };

    private void WriteList(params ModItem[] items) =>
        File.WriteAllText(ListPath, SaveJson.Write(new Serialization<ModItem>([.. items])));

    private string ListPath => Path.Combine(home, "Mod", "modItems.json");

    public sealed class ThrowsAtEntry : Mod
    {
        public override void Entry() => throw new InvalidOperationException("Overboard");
    }

    /// <summary>
    /// Entry is not overridden, so this mod starts without trouble and fails only once frames run.
    /// </summary>
    public sealed class ThrowsEachFrame : Mod
    {
        public override void Update() => throw new InvalidOperationException("Overboard");
    }
}
