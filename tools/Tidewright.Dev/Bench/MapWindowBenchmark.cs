using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>
/// A whole frame of a new world at 1920 by 1080, its logic, its draw list and the device's drawing of it, first as the
/// player usually sees it and then with the map window open, which should cost no more than a little.
/// </summary>
public sealed class MapWindowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 300;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var display = TestGame.Display;
        TestGame.Display = (new Cell(1920, 1080), "en");
        try
        {
            using var game = TestGame.NewWorld();
            // Each frame is played on one device, as in the window, so what it drew into textures stays there.
            (game.Draws, game.KeepsTargets) = (true, true);
            var ordinary = MedianFrame(game);
            MiniMapPanel.OnOpen();
            var withMap = MedianFrame(game);
            return [("ordinary-frame-1080p-ms", ordinary), ("map-window-frame-1080p-ms", withMap)];
        }
        finally
        {
            TestGame.Display = display;
        }
    }

    // The median, as the machine may be busy with other work now and then.
    private static double MedianFrame(TestGame game)
    {
        var times = new double[TimedFrames];
        for (var i = -WarmUpFrames; i < TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            Photographer.Play(GameLoop.DrawList, game.ScreenSize);
            if (i >= 0)
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[TimedFrames / 2];
    }
}
