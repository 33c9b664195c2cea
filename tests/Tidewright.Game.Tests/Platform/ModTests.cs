using TidewrightModAPI;

namespace Tidewright.Game.Tests.Platform;

public sealed class ModTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidewright-mods-").FullName;

    public ModTests() => TestGame.AtMenu(dataFolder: home).Dispose();

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_sample_is_listed_then_enabled_and_runs_only_after_a_restart()
    {
        var book = Path.Combine(TestGame.InstallSampleMod(home, "sample"), "logbook.txt");
        using (var game = TestGame.AtMenu(dataFolder: home))
        {
            Assert.Null(ModManager.Instance.modItems.Single().mod);
            Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), code => code.Location.StartsWith(home));
            game.Click("Mods", "Logbook");
            Assert.True(game.Shows("Keeps a little logbook"));
            game.Click("Enable").Step(5);
            Assert.False(File.Exists(book));
        }
        using (TestGame.AtMenu(dataFolder: home))
            ModManager.Instance.CloseMod(new ModDescription { id = 1 });

        Assert.Equal(["Came aboard.", "Frame 1: all is well.", "Went ashore."], File.ReadAllLines(book));
    }

    [Theory]
    [InlineData("\"id\": 2,", "\"id\": 2,,")]
    [InlineData("LogbookMod.dll", "Missing.dll")]
    [InlineData("LogbookMod.dll", "../b-sound/LogbookMod.dll")]
    [InlineData("\"name\": \"Logbook\"", "\"name\": \"../../Logbook\"")]
    [InlineData("LogbookMod.Logbook", "LogbookMod.Nothing")]
    public void A_bad_manifest_is_logged_and_the_next_mod_runs(string sound, string broken)
    {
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
        File.Copy(mod.Assembly.Location, Path.Combine(folder, "LogbookMod.dll"), overwrite: true);

        AssertSoundModRunsBeside(folder);
    }

    private void AssertSoundModRunsBeside(string brokenFolder)
    {
        var soundFolder = TestGame.InstallSampleMod(home, "b-sound");
        List<ModItem> enabled =
        [
            .. new[] { 1, 2 }.Select(id => new ModItem
            {
                description = new() { id = id },
                isEnable = true,
                folderPath = soundFolder,
            }),
        ];
        File.WriteAllText(
            Path.Combine(home, "Mod", "modItems.json"),
            SaveJson.Write(new Serialization<ModItem>(enabled))
        );
        using var game = TestGame.AtMenu(dataFolder: home);

        Assert.Single(game.Lines, line => line.Message.StartsWith("Mod") && line.Message.Contains("失败"));
        Assert.Equal(2, File.ReadAllLines(Path.Combine(soundFolder, "logbook.txt")).Length);
        Assert.False(File.Exists(Path.Combine(brokenFolder, "logbook.txt")));
    }

    public sealed class ThrowsAtEntry : Mod
    {
        public override void Entry() => throw new InvalidOperationException("Overboard");
    }

    public sealed class ThrowsEachFrame : Mod
    {
        public override void Update() => throw new InvalidOperationException("Overboard");
    }
}
