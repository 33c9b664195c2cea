namespace Tidewright.Dev.Bench;

/// <summary>
/// Times the benchmarks in fresh processes, several runs each, and prints the median of each figure with its spread; with
/// <c>--against REV</c> it times that revision's build too, the two taking turns, and prints each figure's ratio to it.
/// </summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>Set in a child process, which then times once and prints one "name value" line a figure.</summary>
    public const string OnceVariable = "TIDEWRIGHT_BENCH_ONCE";

    private const int DefaultRuns = 5;

    public string Usage => "bench [NAME] [--against REV] [--runs N]";
    public string Purpose => "prints each figure's median over runs, its spread and its ratio to another revision";

    public int Run(string[] arguments)
    {
        var words = new List<string>(arguments);
        var (against, runsWord) = (Take("--against"), Take("--runs"));
        if (words.Count > 1 || words.Any(word => word.StartsWith("--")) || against == "" || runsWord == "")
            return this.Misused();
        var wanted = words.FirstOrDefault() ?? "";
        var benchmarks = Plugins
            .All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .ToList();

        if (Environment.GetEnvironmentVariable(OnceVariable) is not null)
            return TimeOnce(benchmarks);
        var runs = DefaultRuns;
        if (runsWord is not null && !(int.TryParse(runsWord, out runs) && runs > 0))
            return this.Misused();

        var builds = new List<BenchBuild> { BenchBuild.Own() };
        if (against is not null)
            builds.Add(BenchBuild.OfRevision(against));
        var table = new BenchTable(builds.ConvertAll(build => build.Label), Console.Out);
        table.Begin(runs);
        foreach (var benchmark in benchmarks)
        {
            var name = benchmark.GetType().Name;
            var figures = builds.ConvertAll(_ => new Dictionary<string, List<double>>());
            for (var run = 0; run < runs; run++)
                // Each build goes first in every other run, so that a machine that grows busier slows both alike.
                foreach (var index in run % 2 == 0 ? builds.Select((_, i) => i) : builds.Select((_, i) => i).Reverse())
                foreach (var (figure, value) in builds[index].TimeOnce(name))
                    Values(figures[index], figure).Add(value);
            table.Print(figures);
        }
        table.End();
        return 0;

        // The value after an option, taken out of the words; "" when the option has none.
        string? Take(string option)
        {
            var at = words.IndexOf(option);
            if (at < 0)
                return null;
            var value = at + 1 < words.Count ? words[at + 1] : "";
            words.RemoveRange(at, value == "" ? 1 : 2);
            return value;
        }
    }

    private static List<double> Values(Dictionary<string, List<double>> figures, string name) =>
        figures.TryGetValue(name, out var values) ? values : figures[name] = [];

    private static int TimeOnce(List<IBenchmark> benchmarks)
    {
        foreach (var benchmark in benchmarks)
        foreach (var (name, value) in benchmark.Measure())
            Console.WriteLine($"{name} {value:0.###}");
        return 0;
    }
}
