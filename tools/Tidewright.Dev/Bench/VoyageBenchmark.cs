namespace Tidewright.Dev.Bench;

/// <summary>The waits that a player meets in a world: for a new one, for its daily save and for its load.</summary>
public sealed class VoyageBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.AtMenu();
        yield return ("new-world-ms", Timed(() => game.Enter(new WorldChoices())));
        yield return ("daily-save-without-picture-ms", TimedSave());
        game.LendRenderer();
        game.Draws = true;
        game.Step(2);
        yield return ("daily-save-ms", TimedSave());

        game.Draws = false;
        game.LeaveToMenu(save: false);
        yield return ("load-world-ms", Timed(() => game.Load(game.SaveFolder)));
    }

    // The median, since the first save also pays for compiling its code.
    private static double TimedSave() =>
        Enumerable.Range(0, 5).Select(_ => Timed(() => ArchiveManager.Instance.UnifiedSave())).Order().ElementAt(2);

    private static double Timed(Action action) =>
        TimeSpan.FromTicks(BaseValueUtil.DebugTimer(action)).TotalMilliseconds;
}
