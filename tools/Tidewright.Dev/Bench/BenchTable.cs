namespace Tidewright.Dev.Bench;

/// <summary>
/// Prints the figures of several runs: each one's median, its spread (half the range of the runs, as a share of the
/// median), and with a second build, its ratio to that build's median. The load of the machine stands beside them.
/// </summary>
public sealed class BenchTable(List<string> builds, TextWriter output)
{
    private const int NameWidth = 40;

    public void Begin(int runs) =>
        output.WriteLine(
            builds.Count == 1
                ? $"# {runs} runs of {builds[0]}{Load(", load average ")}"
                : $"# {runs} runs a build, {string.Join(" and ", builds)} taking turns{Load(", load average ")}"
        );

    public void End() => output.WriteLine($"#{Load(" load average ")} at the end");

    public void Print(List<Dictionary<string, List<double>>> figures)
    {
        foreach (var (name, values) in figures[0])
        {
            var line = $"{name.PadRight(NameWidth)} {Describe(values)}";
            if (figures.Count > 1)
                line += figures[1].TryGetValue(name, out var other)
                    ? $"  ×{Median(values) / Median(other):0.000} of {builds[1]}'s {Describe(other)}"
                    : $"  (not in {builds[1]})";
            output.WriteLine(line);
        }
        output.Flush();
    }

    public static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>Half the range of the runs as a share of their median: two medians of one build agree about as well.</summary>
    public static double Spread(List<double> values)
    {
        var median = Median(values);
        return median == 0 ? 0 : (values.Max() - values.Min()) / 2 / Math.Abs(median);
    }

    private static string Describe(List<double> values) => $"{Median(values), 10:0.###} ±{Spread(values):0.0%}";

    private static string Load(string label) =>
        File.Exists("/proc/loadavg") ? label + File.ReadAllText("/proc/loadavg").Split(' ')[0] : "";
}
