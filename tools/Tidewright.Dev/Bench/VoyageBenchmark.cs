using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>The waits that a player meets: for the menu, for a world of the standard size, for its daily save and for its load.</summary>
public sealed class VoyageBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        var clock = Stopwatch.StartNew();
        using var game = TestGame.AtMenu();
        yield return ("launch-to-menu-ms", clock.Elapsed.TotalMilliseconds);

        yield return ("new-world-ms", Timed(() => game.Enter(new WorldChoices())));
        game.LendRenderer();
        game.Draws = true;
        game.Run(2);
        yield return (
            "daily-save-ms",
            Enumerable.Range(0, 3).Average(_ => Timed(() => ArchiveManager.Instance.UnifiedSave()))
        );

        game.Draws = false;
        game.LeaveToMenu(save: false);
        yield return ("load-world-ms", Timed(() => game.Load(game.SaveFolder)));
    }

    private static double Timed(Action action) =>
        TimeSpan.FromTicks(BaseValueUtil.DebugTimer(action)).TotalMilliseconds;
}
