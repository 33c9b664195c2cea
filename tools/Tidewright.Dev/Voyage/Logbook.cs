namespace Tidewright.Dev.Voyage;

/// <summary>
/// What a voyage prints: a line a day, whoever comes to grief, and the errors. Besides what the game logs, a person who never
/// gets on and a clock that stands still count as errors.
/// </summary>
public sealed class Logbook(TestGame game, TextWriter output)
{
    private const int LongestPause = 100;

    /// <summary>The developer log's line for a person put back on deck after its walks had long failed.</summary>
    private const string PutBackLine = "寻路长期失败修正";

    private readonly HashSet<string> knownErrors = [];
    private readonly Dictionary<Person, CrewWatch> watches = [];
    private int day;
    private float lastTime;
    private int pausedEntries;
    private int putBack;

    public int Errors { get; private set; }
    public bool IsClockStuck => pausedEntries > LongestPause;

    private float Now => game.World.currentGameTime;

    public void Keep()
    {
        foreach (var fault in game.TakeFaults())
            Error(fault.ToString());
        putBack += game.Lines.Count(line => line.Message.StartsWith(PutBackLine, StringComparison.Ordinal));
        game.Lines.Clear();
        (pausedEntries, lastTime) = (Now == lastTime ? pausedEntries + 1 : 0, Now);
        if (IsClockStuck)
            Error("The game stays paused with no window open.");
        WatchCrew();
        if ((int)game.World.currentPeriod > day)
            WriteDay();
    }

    public void Close(int alive, int founders) =>
        output.WriteLine(
            $"alive {alive} of {founders} after {day} days, {Errors} errors, put back on deck {putBack} times"
        );

    private void WatchCrew()
    {
        foreach (var person in game.Crew)
            if (!watches.ContainsKey(person))
                watches[person] = new CrewWatch(person);
        foreach (var (person, watch) in watches)
        {
            if (!person.Exists() || person.IsDead)
            {
                Note($"{person.FullName} is lost: {watch.Plight}");
                watches.Remove(person);
            }
            else if (watch.IsNewlyInDanger())
                Note($"{person.FullName} is in danger: {watch.Plight}");
            else if (watch.IsNewlyStuck())
                Error($"{person.FullName} is stuck: {watch.Plight}");
        }
    }

    // The needs are those of whoever is worst off, and the health is the lowest of the day.
    private void WriteDay()
    {
        var research = TechTreeManager.Instance;
        var nodes = research.TechNodeConfigs.Values.Where(node => research.IsResearched(node.id)).ToList();
        output.WriteLine(
            $"day {++day, 2} | crew {game.Crew.Count} health {Least(person => watches[person].TakeLowestHealth()), 3:f0}"
                + $" fed {Least(person => person.SatiationDegree), 3:f0}"
                + $" watered {Least(person => person.MoistureDegree), 3:f0}"
                + $" mood {Least(person => person.MoodDegree), 3:f0}"
                + $" | water {game.Stock(Resources.Water), 2:f0} food {Stores.Meals, 2:f0} fuel {Stores.Fuel, 3:f0}"
                + $" | decks {game.Ship.GetDecks().Count}"
                + $" built {game.Ship.Shiper.ShipComponents.Count(part => part is not Deck), 2}"
                + $" | nodes {nodes.Count, 2}"
                + $" inspiration {research.Inspiration:f0} spent {nodes.Sum(node => node.inspiration), 2} | {game.World.worldTemp:f0} ℃"
        );

        float Least(Func<Person, float> measure) => game.Crew.Select(measure).DefaultIfEmpty().Min();
    }

    // A fault that comes every frame is told once.
    private void Error(string text)
    {
        Errors++;
        if (knownErrors.Add(text))
            Note(text);
    }

    private void Note(string text) => output.WriteLine($"  {game.World.currentPeriod:f2}: {text}");
}
