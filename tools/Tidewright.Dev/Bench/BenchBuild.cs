/*
 * Finds or makes a build of the tool and times benchmarks by starting it as a child process. Own
 * points at the repository itself, while OfRevision checks a commit out into a worktree and builds
 * it there. TimeOnce then runs the tool from either folder and turns its printed lines into
 * figures. Any program that exits with a code other than 0 raises an exception that carries its
 * output.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tidewright.Dev.Bench;

/// <summary>
/// A Release build of the development tool whose benchmarks are timed: this one, or a revision's, built once in a
/// worktree of its own below the artifacts and kept there, since a commit's build never changes.
/// </summary>
public sealed class BenchBuild
{
    private static readonly string Root = FindRoot();

    private readonly string tool;
    private readonly string folder;

    private BenchBuild(string label, string folder)
    {
        (Label, this.folder) = (label, folder);
        // Own compiles nothing, so the Release build must already be at this path in the
        // repository.
        tool = Path.Combine(folder, "artifacts", "bin", "Tidewright.Dev", "release", "Tidewright.Dev.dll");
    }

    public string Label { get; }

    public static BenchBuild Own() => new("this build", Root);

    /// <summary>Checks out and builds a revision, unless that was done before.</summary>
    public static BenchBuild OfRevision(string revision)
    {
        // A branch, tag or short hash becomes the full commit hash, which names the folder. An
        // unknown revision makes git fail, and Run throws.
        var commit = Git(Root, "rev-parse", "--verify", "--quiet", $"{revision}^{{commit}}");
        var build = new BenchBuild(commit[..7], Path.Combine(Root, "artifacts", "against", commit[..12]));
        var stamp = Path.Combine(build.folder, "artifacts", "built-for-bench");
        if (File.Exists(stamp))
            return build;
        if (!Directory.Exists(build.folder))
        {
            // Git refuses to add a worktree at a path it still has on record. Pruning drops the
            // record of a folder that was deleted by hand.
            Git(Root, "worktree", "prune");
            Git(Root, "worktree", "add", "--detach", build.folder, commit);
        }
        Console.Error.WriteLine($"Building {build.Label} for comparison...");
        Run(build.folder, "dotnet", "build", "tools/Tidewright.Dev", "-c", "Release", "-v", "quiet", "-m:1", "-nologo");
        // The stamp is written last. A build that failed or was cut short leaves none, so the next
        // call builds again in the folder already checked out.
        File.WriteAllText(stamp, commit);
        return build;
    }

    /// <summary>Times one benchmark once, in a process of its own, and gives its figures.</summary>
    public List<(string Name, double Value)> TimeOnce(string benchmark)
    {
        // The variable sends the child's BenchCommand down its TimeOnce branch. Without it the
        // child would start children of its own.
        var start = new ProcessStartInfo("dotnet", [tool, "bench", benchmark])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [BenchCommand.OnceVariable] = "1" },
        };
        using var child = Process.Start(start)!;
        // Errors are read alongside the output. Read one after the other, a child that filled the
        // error pipe would wait for this process while it waited for the child.
        var errors = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"{benchmark} of {Label} failed:\n{errors.Result}");
        var figures = new List<(string, double)>();
        // Only lines of two words, the second a number, become figures: "engine-frame-ms 4.2" is
        // taken, and other output is passed over.
        foreach (var line in lines)
            if (
                line.Split(' ') is [var name, var word]
                && double.TryParse(word, CultureInfo.InvariantCulture, out var value)
            )
                figures.Add((name, value));
        return figures;
    }

    private static string Git(string folder, params string[] arguments) => Run(folder, "git", arguments);

    private static string Run(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed:\n{output}{errors.Result}"
            );
    }

    private static string FindRoot()
    {
        // Climbs from the folder of the running program to the nearest one that holds the solution
        // file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tidewright.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The benchmarks run only from a build in the repository.");
    }
}
