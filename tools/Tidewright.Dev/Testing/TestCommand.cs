/*
 * Splits the wanted test classes into shards, runs each shard in its own process and adds up the
 * results. Share decides the split for one assembly, TestAssembly does the running, and Run prints
 * the failures and the totals once every shard is back.
 */
using System.Threading.Tasks;

namespace Tidewright.Dev.Testing;

/// <summary>The engine is one static world to a process, so tests run side by side as processes, a share of the classes each.</summary>
public sealed class TestCommand : ICommand
{
    /// <summary>Fewer tests than this do not repay the start of another process.</summary>
    private const int LeastTestsInShard = 20;

    public string Usage => "test [NAME]";
    public string Purpose => "runs the test classes whose full names contain NAME, in parallel";

    public int Run(string[] arguments)
    {
        var wanted = arguments.FirstOrDefault() ?? "";
        var shards = TestAssembly.All().AsParallel().SelectMany(assembly => Share(assembly, wanted)).ToList();
        // The first list starts every shard before any result is awaited. Each task blocks on a
        // process, hence a long-running thread for each.
        var results = shards
            .Select(shard =>
                Task.Factory.StartNew(() => shard.Assembly.Run(shard.Classes), TaskCreationOptions.LongRunning)
            )
            .ToList()
            .ConvertAll(run => run.Result);

        var failures = results.SelectMany(result => result.Failures).ToList();
        var passed = results.Sum(result => result.Passed);
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"{passed} passed, {failures.Count} failed");
        // A run in which nothing passed also fails, so a NAME that matches no class does not look
        // like success.
        return failures.Count == 0 && passed > 0 ? 0 : 1;
    }

    private static IEnumerable<(TestAssembly Assembly, List<string> Classes)> Share(
        TestAssembly assembly,
        string wanted
    )
    {
        var classes = assembly
            .ListTests()
            .CountBy(test => test[..test.LastIndexOf('.')])
            .Where(tests => tests.Key.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(tests => tests.Value)
            .ToList();
        // With 8 processors, 130 tests give 130 / 20 = 6 shards; 12 tests give 0, raised to 1.
        var count = Math.Clamp(classes.Sum(tests => tests.Value) / LeastTestsInShard, 1, Environment.ProcessorCount);
        // Classes are dealt like cards, largest first, to even out the shards: with 3 shards,
        // classes 0, 3 and 6 go together. Fewer classes than shards simply give fewer groups.
        return classes
            .Index()
            .GroupBy(dealt => dealt.Index % count, dealt => dealt.Item.Key)
            .Select(shard => (assembly, shard.ToList()));
    }
}
