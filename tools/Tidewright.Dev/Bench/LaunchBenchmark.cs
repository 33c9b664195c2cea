using System.Diagnostics;
using System.Threading;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The player's first wait: from starting the game to its main menu, in a process of its own that compiles its code,
/// opens its device and paints its pictures, as on a first start (a fresh data folder).
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var times = Enumerable.Range(0, Starts).Select(_ => ToMenu()).Order().ToList();
        yield return ("launch-to-menu-ms", times[Starts / 2]);
    }

    // The main menu makes the profile's folder as it opens, which is what a test of the published game waits for too.
    private static double ToMenu()
    {
        var home = Directory.CreateTempSubdirectory("tidewright-launch-");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewright.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["TIDEWRIGHT_HOME"] = home.FullName,
                ["ALSOFT_DRIVERS"] = "null",
                // Without a display the window is drawn off the screen, with the same device and the same work.
                ["SDL_VIDEODRIVER"] = Environment.GetEnvironmentVariable("DISPLAY") is null ? "offscreen" : null,
            },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        try
        {
            while (!Directory.Exists(Path.Combine(home.FullName, "Base")))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach its main menu.");
                Thread.Sleep(10);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
