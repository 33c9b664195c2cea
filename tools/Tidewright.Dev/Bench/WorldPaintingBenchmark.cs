using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The world's share of the late game's draw list, alone: the fight of <see cref="LateGameBenchmark"/>, each frame's
/// world painted several times over, of which the quickest counts, so that the figure stays steady on a busy machine.
/// </summary>
public sealed class WorldPaintingBenchmark : IBenchmark
{
    private const int Raiders = 30;
    private const int TopSpeed = 3;

    /// <summary>Enough for the raiders to board and the code to settle.</summary>
    private const int WarmUpFrames = 300;
    private const int TimedFrames = 300;
    private const int PaintsEachFrame = 5;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new LateShip().FitOut(TestGame.NewWorld(new() { Scale = MapScaleKind.Enormous }));
        game.Draws = true;
        GameEventController.Instance.GameEvents.Clear();
        game.World.enemyNumber = Raiders;
        DisasterManager.Instance.CreateEnemyReal();
        var quickest = new double[TimedFrames];
        for (var i = -WarmUpFrames; i < TimedFrames; i++)
        {
            // A window would pause the game.
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
            GameManager.GameMultipleSpeed(TopSpeed);
            game.Step();
            if (i >= 0)
                quickest[i] = QuickestPaint();
        }
        return [("world-painting-ms", quickest.Average())];
    }

    private static double QuickestPaint()
    {
        var quickest = double.MaxValue;
        for (var i = 0; i < PaintsEachFrame; i++)
        {
            GameLoop.DrawList.Clear();
            var start = Stopwatch.GetTimestamp();
            WorldPainter.Paint(GameLoop.DrawList);
            quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return quickest;
    }
}
