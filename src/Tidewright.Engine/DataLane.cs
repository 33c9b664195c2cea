using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Tidewright.Engine;

/// <summary>
/// Work in the data folder that the player need not wait for, such as removing a save that has left the list: done off
/// the main thread, one job after another, so that two of them never touch a folder at once. The folder is let go of only
/// once the lane is empty, and whatever must touch the same files first waits for it with <see cref="Drain"/>.
/// </summary>
public static class DataLane
{
    private static readonly Lock Gate = new();
    private static readonly ConcurrentQueue<Exception> Failures = [];
    private static Task last = Task.CompletedTask;

    /// <summary>Queues a job. What it throws is told in the log on the main thread, at the next job or drain.</summary>
    public static void Run(Action job)
    {
        TellFailures();
        lock (Gate)
            last = last.ContinueWith(_ => Guarded(job), TaskScheduler.Default);
    }

    /// <summary>Returns once every queued job has ended.</summary>
    public static void Drain()
    {
        Task pending;
        lock (Gate)
            pending = last;
        pending.Wait();
        TellFailures();
    }

    private static void Guarded(Action job)
    {
        try
        {
            job();
        }
        catch (Exception error)
        {
            Failures.Enqueue(error);
        }
    }

    // The log's listeners live on the main thread.
    private static void TellFailures()
    {
        while (Failures.TryDequeue(out var error))
            if (error is IOException or UnauthorizedAccessException)
                DevLog.Warning($"The data folder could not be tidied: {error.Message}");
            else
                DevLog.Exception(error);
    }
}
