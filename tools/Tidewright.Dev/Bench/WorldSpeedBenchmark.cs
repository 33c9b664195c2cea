using System.Diagnostics;
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Bench;

/// <summary>How many times faster than real time a standard world with its starting crew runs headless. It should be 30 or more.</summary>
public sealed class WorldSpeedBenchmark : IBenchmark
{
    private const int WarmUpFrames = 1_800;
    private const int TimedFrames = 7_200;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.NewWorld();
        game.Step(WarmUpFrames);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var busy = Environment.CpuUsage.TotalTime;
        game.Step(TimedFrames);
        busy = Environment.CpuUsage.TotalTime - busy;
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            ("world-speed-times-real", TimedFrames * HeadlessHost.FrameTime / seconds),
            // What a crowded machine does not distort.
            ("world-frame-processor-ms", busy.TotalMilliseconds / TimedFrames),
            ("world-frame-garbage-bytes", allocated / TimedFrames),
        ];
    }
}
