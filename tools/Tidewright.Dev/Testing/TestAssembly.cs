/*
 * Finds the built test projects, lists their tests and runs chosen classes, each time in a
 * separate dotnet process. ListTests and Run differ only in their arguments and in how they read
 * the report; WithRunner owns the process, the temporary folder and the clean-up. Results come
 * from the report file, with the exit code and the printed output as a check for runs that broke
 * off.
 */
using System.Diagnostics;
using System.Xml.Linq;

namespace Tidewright.Dev.Testing;

/// <summary>A built test project, driven through the SDK's test runner.</summary>
public sealed class TestAssembly(string path)
{
    /// <summary>
    /// Goes to the runner as the hang timeout, so that one stuck test cannot hold the whole run.
    /// </summary>
    private const string LongestTest = "10min";

    private static readonly XNamespace Trx = "http://microsoft.com/schemas/VisualStudio/TeamTest/2010";

    /// <summary>One for each project under tests/, in the configuration in which this tool was built.</summary>
    public static IEnumerable<TestAssembly> All()
    {
        // The tool's own folder gives the layout: from bin/Tidewright.Dev/debug, a project
        // Some.Tests is sought at bin/Some.Tests/debug/Some.Tests.dll. The file need not exist
        // yet; nothing here checks it.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Directory
            .EnumerateFiles(Path.Combine(ContentFolder.Root, "..", "tests"), "*.csproj", SearchOption.AllDirectories)
            .Select(project => Path.GetFileNameWithoutExtension(project))
            .Select(name => new TestAssembly(
                Path.Combine(own.Parent!.Parent!.FullName, name, own.Name, name + ".dll")
            ));
    }

    /// <summary>The full name of every test method.</summary>
    public string[] ListTests() =>
        WithRunner(
            file => ["vstest", path, "--ListFullyQualifiedTests", $"--ListTestsTargetPath:{file}"],
            (file, run) => run.Succeeded ? File.ReadAllLines(file) : throw new InvalidOperationException(run.Output)
        );

    /// <summary>
    /// Each class becomes a "contains" filter, joined by "or". The closing dot keeps a class Foo
    /// from also taking in the tests of FooBar.
    /// </summary>
    public (int Passed, List<string> Failures) Run(List<string> classes) =>
        WithRunner(
            file =>
                [
                    "test",
                    path,
                    "--filter",
                    string.Join('|', classes.Select(name => $"FullyQualifiedName~{name}.")),
                    "--logger",
                    $"trx;LogFileName={file}",
                    "--results-directory",
                    Path.GetDirectoryName(file)!,
                    "--blame-hang-timeout",
                    LongestTest,
                    "--blame-hang-dump-type",
                    "none",
                ],
            ReadResults
        );

    private static (int Passed, List<string> Failures) ReadResults(string file, Outcome run)
    {
        // A runner that died early may leave no report; the empty document then gives no results,
        // and the check below turns that into a failure.
        var results = (File.Exists(file) ? XDocument.Load(file) : new XDocument())
            .Descendants(Trx + "UnitTestResult")
            .ToLookup(result => (string?)result.Attribute("outcome"));
        var failures = results["Failed"].Select(Describe).ToList();
        // Failed tests also make the exit code bad, so that alone adds nothing when failures are
        // already listed. An abort is added even beside them, because tests after it did not run.
        if (failures.Count == 0 && !run.Succeeded || run.Output.Contains("Test Run Aborted"))
            failures.Add($"FAILED: a test process ended early\n{run.Output}");
        return (results["Passed"].Count(), failures);
    }

    private static string Describe(XElement result)
    {
        var details = result.Descendants(Trx + "ErrorInfo").Elements().Select(part => part.Value);
        return $"FAILED: {result.Attribute("testName")?.Value}\n{string.Join('\n', details)}\n";
    }

    /// <summary>Runs dotnet with arguments that make it write a temporary file, and reads that.</summary>
    private static T WithRunner<T>(Func<string, string[]> arguments, Func<string, Outcome, T> read)
    {
        // A folder of its own for each call keeps parallel runs from writing over each other's
        // report.
        var folder = Directory.CreateTempSubdirectory("tidewright-tests-");
        try
        {
            var file = Path.Combine(folder.FullName, "report");
            // English output is asked for because ReadResults looks for an English phrase in it.
            var start = new ProcessStartInfo("dotnet", arguments(file))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DOTNET_CLI_UI_LANGUAGE"] = "en" },
            };
            using var runner = Process.Start(start)!;
            // Both streams must be drained at once: were errors left until the output ended, a
            // full pipe would stop the runner and this process would wait for ever.
            var errors = runner.StandardError.ReadToEndAsync();
            var output = runner.StandardOutput.ReadToEnd() + errors.Result;
            runner.WaitForExit();
            return read(file, new Outcome(runner.ExitCode == 0, output));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private readonly record struct Outcome(bool Succeeded, string Output);
}
