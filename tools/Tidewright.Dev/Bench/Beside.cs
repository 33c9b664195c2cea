using System.Runtime;

namespace Tidewright.Dev.Bench;

/// <summary>
/// What the runtime does beside the main thread while a stretch is timed: the processor time of the other threads (the
/// compiler of hot methods, the collector), the methods compiled and the collections. Begun and ended on the main thread.
/// </summary>
public readonly record struct Beside(TimeSpan Others, long Compiled, int Collections, TimeSpan Paused)
{
    public static Beside Now() =>
        new(
            Environment.CpuUsage.TotalTime - ThreadClock.Now(),
            JitInfo.GetCompiledMethodCount(),
            GC.CollectionCount(0),
            GC.GetTotalPauseDuration()
        );

    public static Beside operator -(Beside end, Beside start) =>
        new(
            end.Others - start.Others,
            end.Compiled - start.Compiled,
            end.Collections - start.Collections,
            end.Paused - start.Paused
        );

    /// <summary>The figures of a stretch of frames, each one a frame's share but the counts.</summary>
    public IEnumerable<(string Name, double Value)> Figures(string prefix, int frames)
    {
        if (ThreadClock.IsKnown)
            yield return ($"{prefix}-beside-main-thread-ms", Others.TotalMilliseconds / frames);
        yield return ($"{prefix}-methods-compiled-count", Compiled);
        yield return ($"{prefix}-collections-count", Collections);
        yield return ($"{prefix}-collection-pause-ms", Paused.TotalMilliseconds / frames);
    }
}
