namespace Tidewright.Dev.Trials;

/// <summary>The faults of a long run. Each is told once, when it first comes, so that one cannot hide the others.</summary>
public sealed class Findings(TextWriter output)
{
    private const int LinesTold = 14;

    private readonly HashSet<string> known = [];

    /// <summary>How many different faults there were.</summary>
    public int Count => known.Count;

    public void Add(string fault, string circumstances)
    {
        if (known.Add(fault))
            output.WriteLine($"FAULT {fault}\n  {circumstances}");
    }

    /// <summary>Takes over what the game has logged, and lets it go on through further faults.</summary>
    public void Collect(TestGame game, Func<string> circumstances)
    {
        foreach (var fault in game.TakeFaults())
            Add(string.Join('\n', fault.ToString().Split('\n').Take(LinesTold)), circumstances());
        game.Lines.Clear();
        game.ExpectsFaults = true;
    }
}
