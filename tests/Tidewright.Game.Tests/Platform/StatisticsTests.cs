/*
 * Checks that achievement counts outlive a run and that a bad statistics file does not stop the
 * game. Each test starts worlds on one temporary data folder, and spoils or blocks the file before
 * a world opens. A world is disposed before the next one starts, so that what it kept can be read
 * back.
 */
namespace Tidewright.Game.Tests.Platform;

public sealed class StatisticsTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidewright-stats-").FullName;

    private string StatsFile => Path.Combine(home, "Base", DefaultPlatformSDK.StatsFileName);

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Counts_towards_achievements_go_on_in_the_next_run_and_a_damaged_file_starts_them_afresh()
    {
        using (TestGame.NewWorld(dataFolder: home))
            AchievementManager.Instance.CutTreeCount = 7;
        using (TestGame.NewWorld(dataFolder: home))
            Assert.Equal(7, AchievementManager.Instance.CutTreeCount);

        // The JSON breaks off inside its list of keys, so the old 7 is lost and counting restarts
        // at 0. The file is set aside, and the new count of 2 must reach the next run.
        File.WriteAllText(StatsFile, "{ \"keys\": [\"stat_CutTreeCount\"");
        using (var game = TestGame.NewWorld(dataFolder: home))
        {
            Assert.Equal(0, AchievementManager.Instance.CutTreeCount);
            AchievementManager.Instance.CutTreeCount = 2;
        }
        Assert.True(File.Exists(StatsFile + SafeFile.AsideSuffix));
        using (TestGame.NewWorld(dataFolder: home))
            Assert.Equal(2, AchievementManager.Instance.CutTreeCount);
    }

    [Fact]
    public void Counts_that_cannot_be_written_are_named_among_what_is_not_kept_and_the_game_plays_on()
    {
        // A directory with something in it cannot be overwritten by a file, so writing the counts
        // fails.
        Directory.CreateDirectory(Path.Combine(StatsFile, "in the way"));
        using (var game = TestGame.NewWorld(dataFolder: home))
        {
            AchievementManager.Instance.CutTreeCount = 3;
            game.Run(6);
            Assert.Contains(Kept.Statistics, UserData.Unkept);
            Assert.Equal(3, AchievementManager.Instance.CutTreeCount);
        }
        Assert.True(Directory.Exists(Path.Combine(StatsFile, "in the way")));
    }
}
