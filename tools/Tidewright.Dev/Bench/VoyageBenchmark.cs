namespace Tidewright.Dev.Bench;

/// <summary>
/// The waits that a player meets in a world: for a new one, for its daily save and for its load. The daily save is
/// timed as it comes day after day: warm, and with the world's ring of saves full, so that each one also discards the
/// oldest. The daily save should take at most 80 ms.
/// </summary>
public sealed class VoyageBenchmark : IBenchmark
{
    private const int TimedSaves = 7;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.AtMenu();
        yield return ("new-world-ms", Timed(() => game.Enter(new WorldChoices())));
        FillRing();
        yield return ("daily-save-without-picture-ms", TimedSave());
        game.LendRenderer();
        game.Draws = true;
        game.Step(2);
        yield return ("daily-save-ms", TimedSave());

        game.Draws = false;
        game.LeaveToMenu(save: false);
        yield return ("load-world-ms", Timed(() => game.Load(game.SaveFolder)));
    }

    private static void FillRing()
    {
        for (var i = 0; i <= SaveFolders.MostSaves; i++)
            ArchiveManager.Instance.UnifiedSave();
    }

    // The median. A day passes between two saves, in which the last one's discard has long ended.
    private static double TimedSave()
    {
        var times = new List<double>();
        for (var i = 0; i < TimedSaves; i++)
        {
            times.Add(Timed(() => ArchiveManager.Instance.UnifiedSave()));
            DataLane.Drain();
        }
        return BenchTable.Median(times);
    }

    private static double Timed(Action action) =>
        TimeSpan.FromTicks(BaseValueUtil.DebugTimer(action)).TotalMilliseconds;
}
