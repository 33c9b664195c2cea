namespace Tidewright.Dev.Bench;

public sealed class BenchCommand : ICommand
{
    public string Usage => "bench [NAME]";
    public string Purpose => "prints one 'name value' line a figure";

    public int Run(string[] arguments)
    {
        var wanted = arguments.FirstOrDefault() ?? "";
        foreach (var benchmark in Plugins.All<IBenchmark>())
            if (benchmark.GetType().Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
                foreach (var (name, value) in benchmark.Measure())
                    Console.WriteLine($"{name} {value:0.###}");
        return 0;
    }
}
