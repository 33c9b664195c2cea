/*
 * Turns the command line into a choice of shots and takes them. With a format option the work is
 * done in this process by TakeAll; without one, RunEveryFormat starts the same tool once per
 * format, and each child ends up in TakeAll. Take gathers failures as problems, so that one broken
 * shot doesn't stop the rest, and any problem makes the exit code 1.
 */
using System.Diagnostics;

namespace Tidewright.Dev.Shots;

public sealed class ShotsCommand : ICommand
{
    private const string Quick = "--quick";

    public string Usage => $"shots DIR [NAME] [{Quick}]";
    public string Purpose => "photographs and audits the screens whose names contain NAME";

    public int Run(string[] arguments)
    {
        var option = Array.Find(arguments, argument => argument.StartsWith("--"));
        // "--en-720" picks the format of that name. A null format means either no option, hence
        // every format, or an unknown one, which is turned away below.
        var format =
            option == Quick ? ShotFormat.All[0] : ShotFormat.All.FirstOrDefault(one => OptionOf(one) == option);
        var words = Array.FindAll(arguments, argument => argument != option);
        if (words.Length is not (1 or 2) || option is not null && format is null)
            return this.Misused();

        var all = Plugins.All<IShot>().SelectMany(source => source.Shots()).ToList();
        // Every name contains the empty string, so leaving out NAME selects all shots.
        var wanted = words.ElementAtOrDefault(1) ?? "";
        var shots = all.FindAll(shot => shot.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shot is called \"{wanted}\". There are: {string.Join(", ", all.Select(shot => shot.Name))}"
            );
            return 1;
        }
        Directory.CreateDirectory(words[0]);
        return format is null ? RunEveryFormat(words) : TakeAll(shots, words[0], format);
    }

    private static string OptionOf(ShotFormat format) => "--" + format.Name;

    // The engine is one world to a process, so the formats run side by side as processes.
    private static int RunEveryFormat(string[] words)
    {
        var tool = typeof(ShotsCommand).Assembly.Location;
        // ToList starts every process before the first wait; a lazy sequence would run them one
        // after another.
        var runs = ShotFormat
            .All.Select(format => Process.Start("dotnet", [tool, "shots", .. words, OptionOf(format)]))
            .ToList();
        runs.ForEach(run => run.WaitForExit());
        return runs.TrueForAll(run => run.ExitCode == 0) ? 0 : 1;
    }

    private static int TakeAll(List<Shot> shots, string folder, ShotFormat format)
    {
        var problems = shots.SelectMany(shot => Take(shot, folder, format)).ToList();
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{format.Name}: {shots.Count} shots, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> Take(Shot shot, string folder, ShotFormat format)
    {
        // Set before the shot runs, because the shot creates its own host.
        TestGame.Display = (format.Size, format.LanguageCode);
        var studio = new Studio(folder, shot.Name, format);
        try
        {
            // The using stands inside the try, so the host is disposed of after a failure too, and
            // an error while disposing is also recorded.
            using (studio)
                shot.Take(studio);
        }
        catch (Exception error)
        {
            studio.Problems.Add($"{shot.Name} ({format.Name}): {error}");
        }
        return studio.Problems;
    }
}
