using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The worst that a player will ask: a large colony on the largest map, raided, at top speed, with none of its crew
/// lost. Logic and draw list should take at most 4 ms and 32 KB a frame, and twice the colony at most 2.3 times as
/// long.
/// </summary>
public sealed class LateGameBenchmark : IBenchmark
{
    private const int Raiders = 30;
    private const int TopSpeed = 3;
    private const int WarmUpFrames = 1_500;
    private const int TimedFrames = 1_500;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (times, garbage) = Play(new LateShip());
        var resident = Environment.WorkingSet;
        var (doubled, _) = Play(new LateShip(Persons: 40, Decks: 1000, Constructions: 500, Stacks: 1200));
        return
        [
            ("late-frame-mean-ms", times.Average()),
            ("late-frame-99th-percentile-ms", times.Order().ElementAt(TimedFrames * 99 / 100)),
            ("late-frame-garbage-bytes", garbage),
            ("late-resident-mb", resident / (1024.0 * 1024)),
            ("late-twice-the-colony-times", doubled.Average() / times.Average()),
        ];
    }

    private static (double[] Times, long Garbage) Play(LateShip colony)
    {
        using var game = colony.FitOut(TestGame.NewWorld(new() { Scale = MapScaleKind.Enormous }));
        game.Draws = true;
        GameEventController.Instance.GameEvents.Clear();
        // The first raid warms the code of battle; the second is timed.
        Raid(game, WarmUpFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = Raid(game, TimedFrames);
        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames);
    }

    /// <summary>
    /// Who falls in a raid is the luck of the fight, which any change to the rules or to the order of the draws turns,
    /// and each fallen person lightens the frames after. The crew is healed before every frame, so that every run times
    /// the same colony.
    /// </summary>
    private static void KeepWhole(IReadOnlyList<Person> crew)
    {
        foreach (var person in crew)
            person.Health = person.HealthMax;
    }

    private static double[] Raid(TestGame game, int frames)
    {
        game.World.enemyNumber = Raiders;
        DisasterManager.Instance.CreateEnemyReal();
        var (times, began) = (new double[frames], Time.Now);
        for (var i = 0; i < frames; i++)
        {
            // A window would pause the game.
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
            GameManager.GameMultipleSpeed(TopSpeed);
            KeepWhole(game.Crew);
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Time.Now - began > 0.95 * frames * HeadlessHost.FrameTime * TopSpeed
            ? times
            : throw new InvalidOperationException("Something has slowed the game.");
    }
}
