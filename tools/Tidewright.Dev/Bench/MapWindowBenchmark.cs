using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>
/// A whole frame of a new world at 1920 by 1080, its logic, its draw list and the device's drawing of it, as the
/// player usually sees it and with the map window open, which should cost no more than a little. The two take turns,
/// so that a machine busy with other work slows both alike.
/// </summary>
public sealed class MapWindowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int Turns = 10;
    private const int FramesEachTurn = 30;

    /// <summary>Frames with the map open in which the fog moves, as it does about once a second while the ship sails.</summary>
    private const int RedrawnEachTurn = 3;

    /// <summary>Frames after the window opens or closes that are not timed: the chart is fitted and drawn in them.</summary>
    private const int SettlingFrames = 5;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var display = TestGame.Display;
        TestGame.Display = (new Cell(1920, 1080), "en");
        try
        {
            using var game = TestGame.NewWorld();
            // Each frame is played on one device, as in the window, so what it drew into textures stays there.
            (game.Draws, game.KeepsTargets) = (true, true);
            Frames(game, WarmUpFrames);
            var (ordinary, withMap, redrawn) = (new List<double>(), new List<double>(), new List<double>());
            var sailed = 0;
            for (var turn = 0; turn < Turns; turn++)
            {
                ordinary.AddRange(Frames(game, FramesEachTurn).Skip(SettlingFrames));
                var map = MiniMapPanel.OnOpen();
                withMap.AddRange(Frames(game, FramesEachTurn).Skip(SettlingFrames));
                for (var i = 0; i < RedrawnEachTurn; i++)
                {
                    // The ship's sight, a cell further on each time, as when it sails on into the fog.
                    var ahead = Cell.Truncate(game.Ship.Position) + new Cell(++sailed, 0);
                    MapManager.Instance.ShowMaskByCircle(ahead, MapManager.Instance.ShowRadius, isLow: true);
                    redrawn.AddRange(Frames(game, 1));
                }
                map.CloseWindow();
            }
            return
            [
                ("ordinary-frame-1080p-ms", Median(ordinary)),
                ("map-window-frame-1080p-ms", Median(withMap)),
                ("map-window-fog-moved-frame-1080p-ms", Median(redrawn)),
            ];
        }
        finally
        {
            TestGame.Display = display;
        }
    }

    // The median, as the machine may be busy with other work now and then.
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static double[] Frames(TestGame game, int count)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            Photographer.Play(GameLoop.DrawList, game.ScreenSize);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
