namespace Tidewright.Game.Tests.Saves;

public sealed class DataFolderTests
{
    [Fact]
    public void ASecondGameOnTheSameDataFolderSaysSoWritesNothingAndLeaves()
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-twice-").FullName;
        try
        {
            using (var first = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, folder))
                first.LeaveToMenu(save: true);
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
            using (var first = TestGame.AtMenu(dataFolder: folder)) { }
            File.Delete(Path.Combine(folder, file));
            Directory.CreateDirectory(Path.Combine(folder, file, "in the way"));

            using var game = TestGame.AtMenu(dataFolder: folder);
            game.Step(3);
            Assert.True(game.Shows("Some of your progress cannot be kept"));
            Assert.True(game.Shows(told));
            game.Click("Understood");
            Settings.SetInt("probe", 1);

            game.Enter(new WorldChoices { Scale = MapScaleKind.PocketSize }).Run(2);
            Assert.True(SaveSeal.Prove(game.LeaveToMenu(save: true).SaveFolder).IsProven);
            Assert.False(game.Shows("Some of your progress cannot be kept"));
            Assert.True(Directory.Exists(Path.Combine(folder, file, "in the way")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != ".lock")
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
