/*
 * Launches the game headless, gathers the faults of each check and then those the host took in,
 * prints each distinct message once, and returns 0 when there are none and 1 otherwise.
 */
namespace Tidewright.Dev.Lint;

public sealed class LintCommand : ICommand
{
    public string Usage => "lint";
    public string Purpose => "checks the content";

    public int Run(string[] arguments)
    {
        using var host = new HeadlessHost(typeof(GameApp).Assembly) { ExpectsFaults = true };
        GameApp.Launch();
        List<string> faults = [];
        foreach (var check in Plugins.All<ILintCheck>())
            DevLog.Guard(() => faults.AddRange(check.Faults()));
        faults.AddRange(host.TakeFaults().Select(entry => entry.Message));

        // Done before counting, so a message given twice adds one to the total.
        faults = [.. faults.Distinct()];
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"lint: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
