using System.Diagnostics;
using System.Runtime;
using System.Threading;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The worst that a player will ask: a large colony on the largest map, raided, at top speed, with none of its crew
/// lost. Logic and draw list should take at most 4 ms a frame in the 99th percentile, 2.5 ms in the mean and 32 KB,
/// and twice the colony at most twice as long.
/// </summary>
public sealed class LateGameBenchmark : IBenchmark
{
    private const int Raiders = 30;
    private const int TopSpeed = 3;
    private const int WarmUpFrames = 1_500;
    private const int TimedFrames = 1_500;

    /// <summary>Raids of a colony that is not timed, played until a stretch of this many frames compiles next to nothing.</summary>
    private const int SteadyFrames = 500;

    private const int SteadyCompiled = 20;
    private const int MostWarmUpRaids = 4;

    /// <summary>How long the compiler is given, once the warm-up ends, for the methods it was still asked for.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(300);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        WarmUp();
        var (frames, garbage, beside) = Play(new LateShip());
        var resident = Environment.WorkingSet;
        var (doubled, _, _) = Play(Doubled);
        return
        [
            ("late-frame-mean-ms", frames.Wall.Average()),
            ("late-frame-99th-percentile-ms", Percentile99(frames.Wall)),
            // What a crowded machine distorts least: the main thread's own time, without its waits for a processor.
            ("late-frame-processor-mean-ms", frames.Processor.Average()),
            ("late-frame-processor-99th-percentile-ms", Percentile99(frames.Processor)),
            ("late-frame-garbage-bytes", garbage),
            ("late-resident-mb", resident / (1024.0 * 1024)),
            ("late-twice-the-colony-times", doubled.Wall.Average() / frames.Wall.Average()),
            ("late-twice-the-colony-processor-times", doubled.Processor.Average() / frames.Processor.Average()),
            .. beside.Figures("late", TimedFrames),
        ];
    }

    private static double Percentile99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);

    private static LateShip Doubled => new(Persons: 40, Decks: 1000, Constructions: 500, Stacks: 1200);

    /// <summary>
    /// The timed colonies play the same frames in every build, so their warm-up cannot run longer when the code takes
    /// longer to settle. A colony of its own, thrown away after, lets the compiler finish with the code of battle first.
    /// </summary>
    private static void WarmUp()
    {
        using var game = new LateShip().FitOut(TestGame.NewWorld(new() { Scale = MapScaleKind.Enormous }));
        game.Draws = true;
        GameEventController.Instance.GameEvents.Clear();
        for (var raid = 0; raid < MostWarmUpRaids; raid++)
        {
            Raid(game, WarmUpFrames - SteadyFrames);
            var late = JitInfo.GetCompiledMethodCount();
            Timed(game, SteadyFrames);
            Thread.Sleep(Settling);
            if (JitInfo.GetCompiledMethodCount() - late < SteadyCompiled)
                break;
        }
    }

    private static (Frames Times, long Garbage, Beside Beside) Play(LateShip colony)
    {
        // What a colony played before held should not weigh on this one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var game = colony.FitOut(TestGame.NewWorld(new() { Scale = MapScaleKind.Enormous }));
        game.Draws = true;
        GameEventController.Instance.GameEvents.Clear();
        // The first raid warms the code of battle; the second is timed.
        Raid(game, WarmUpFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var beside = Beside.Now();
        var times = Raid(game, TimedFrames);
        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames, Beside.Now() - beside);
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

    private static Frames Raid(TestGame game, int frames)
    {
        game.World.enemyNumber = Raiders;
        DisasterManager.Instance.CreateEnemyReal();
        var began = Time.Now;
        var times = Timed(game, frames);
        return Time.Now - began > 0.95 * frames * HeadlessHost.FrameTime * TopSpeed
            ? times
            : throw new InvalidOperationException("Something has slowed the game.");
    }

    private static Frames Timed(TestGame game, int count)
    {
        var frames = new Frames(new double[count], new double[count]);
        for (var i = 0; i < count; i++)
        {
            // A window would pause the game.
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
            GameManager.GameMultipleSpeed(TopSpeed);
            KeepWhole(game.Crew);
            var (start, busy) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
            game.Step();
            frames.Processor[i] = (ThreadClock.Now() - busy).TotalMilliseconds;
            frames.Wall[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return frames;
    }

    /// <summary>Each frame's time on the clock, and the main thread's processor time in it.</summary>
    private readonly record struct Frames(double[] Wall, double[] Processor);
}
