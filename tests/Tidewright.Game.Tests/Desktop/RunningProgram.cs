/*
 * Starts a program of the test's output folder through dotnet and watches it from outside. Its
 * error stream is gathered line by line in a queue, which the waiting methods search while the
 * process runs. A test waits for signs of progress, then asks the program to end or lets it end by
 * itself, and checks the exit code and the log. Dispose kills what still runs and removes the data
 * folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Tidewright.Game.Tests.Desktop;

/// <summary>The game or the tool as a real process, with a data folder of its own and its log at hand.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tidewright-home-");
    private readonly ConcurrentQueue<string> log = [];
    private readonly Process process;

    public RunningProgram(VirtualScreen? screen, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments]
        )
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = null,
                ["ALSOFT_DRIVERS"] = "null",
                ["TIDEWRIGHT_HOME"] = home.FullName,
            },
        };
        process = Process.Start(start)!;
        // The handler runs on another thread, hence the concurrent queue. A null line marks the
        // end of the stream.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                log.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Log => log;
    public bool IsRunning => !process.HasExited;

    public static void AskToEnd(Process process)
    {
        // The shell takes the process id as $0, and kill sends its default signal, SIGTERM, which
        // a program can answer, unlike Process.Kill.
        using var signal = Process.Start("sh", ["-c", "kill \"$0\"", $"{process.Id}"]);
        signal.WaitForExit();
    }

    public void AskToEnd() => AskToEnd(process);

    public void WaitUntil(string what, Func<bool> hasHappened)
    {
        // The condition is tested before the process, so an event that has already happened counts
        // even if the program has since ended.
        for (var clock = Stopwatch.StartNew(); !hasHappened(); Thread.Sleep(50))
            Assert.True(
                IsRunning && clock.Elapsed < Patience,
                $"Waited in vain for {what}. The log:\n{string.Join('\n', log)}"
            );
    }

    public void WaitForLine(string line) => WaitUntil($"\"{line}\"", () => log.Contains("[Info] " + line));

    /// <returns>The exit code.</returns>
    public int WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a time limit can return before the last error lines are handled; this one
        // waits for them too, so the log is complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void AssertEndsCleanly()
    {
        var code = WaitForEnd();
        var hasFault = log.Any(line => line.Split(' ')[0] is "[Error]" or "[Assert]" or "[Exception]");
        Assert.True(code == 0 && !hasFault, $"Exit code {code}. The log:\n{string.Join('\n', log)}");
    }

    public void Dispose()
    {
        process.Kill();
        // The process must be gone before its data folder is deleted.
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }
}
