using Tidewright.Dev.Voyage;

namespace Tidewright.Dev.Trials;

/// <summary>
/// Keeps a late ship supplied and mended for many days, with a save and a reload on each. Besides what the game logs, it
/// is a fault when a person never gets on, the clock stands still, a reload changes the ship or memory grows.
/// </summary>
public sealed class Soak(int seed, TextWriter output)
{
    public const int Year = 76;

    private const int FramesPerRound = 10;
    private const int RoundsPerSupply = 30;
    private const int LongestPause = 100;
    private const int SettlingDays = 10;
    private const float MostGrowth = 1.25f;
    private const float Plenty = 40;
    private const float LongestStep = 0.5f * GameValue.PeriodRate;

    private static readonly int[] Supplies = [Resources.Water, Resources.GrilledFish, Resources.Wood];

    private readonly Findings findings = new(output);
    private readonly Random dice = new(seed);
    private readonly Dictionary<Person, (AIAction? Step, float Since)> doings = [];
    private readonly List<long> heaps = [];
    private TestGame game = null!;
    private int recruits;

    /// <summary>The share of a day between reloads, for a run in a hurry.</summary>
    public float DayLength { get; init; } = 1;

    /// <returns>The number of different faults.</returns>
    public int Run(int days)
    {
        using (game = TrialShip.Launch(seed))
        {
            game.ExpectsFaults = true;

            // The reload comes at another hour each day, so that it meets raids, meals and sleep.
            while (heaps.Count < days && PlayUntil((heaps.Count + 1 + dice.NextSingle() / 2) * DayLength))
            {
                Reload();
                WriteDay();
            }
            findings.Collect(game, Now);
        }
        var settled = heaps.ElementAtOrDefault(Math.Min(SettlingDays, heaps.Count) - 1);
        var last = heaps.LastOrDefault();
        if (last > settled * MostGrowth)
            findings.Add("Memory grows.", $"from {settled} MB to {last} MB");
        output.WriteLine(
            $"{heaps.Count} days, heap {settled} to {last} MB, {recruits} persons replaced, {findings.Count} faults"
        );
        return findings.Count;
    }

    private bool PlayUntil(float day)
    {
        var captain = new Captain(game);
        for (var (round, paused) = (0, 0); game.World.currentPeriod < day; round++)
        {
            if (round % RoundsPerSupply == 0)
                DevLog.Guard(Supply);
            DevLog.Guard(captain.Decide);
            DevLog.Guard(AnswerWindow);
            var before = game.World.currentGameTime;
            game.Step(FramesPerRound, TestGame.LongFrame);
            if (round % RoundsPerSupply == 0)
                game.Glance();
            findings.Collect(game, Now);
            if (
                Stage.SceneName != Constants.sceneMain
                || (paused = game.World.currentGameTime == before ? paused + 1 : 0) > LongestPause
            )
            {
                findings.Add(
                    "The voyage does not go on.",
                    $"day {heaps.Count}: {string.Join(" | ", WidgetSearch.VisibleTexts())}"
                );
                return false;
            }
            WatchCrew();
        }
        return true;
    }

    private void Supply()
    {
        foreach (var goods in Supplies.Where(goods => game.Stock(goods) < Plenty))
            game.With(goods, Plenty);
        foreach (
            var part in game
                .Ship.Shiper.ShipComponents.Where(part => part.ConstructionState == ConstructionState.Damage)
                .ToList()
        )
            part.Repair();
        Plan.LayDecks(game);
        foreach (var person in game.Crew)
            person.Health = person.HealthMax;
        // Those away come back, so only the lost are replaced.
        for (var away = Away(); game.Crew.Count + away < Plan.Persons; recruits++)
            NewFriendEventPanel.NewRoleJoin();
    }

    private static LateShip Plan => TrialShip.Plan;

    // Any answer will do, but none that gives the world up.
    private void AnswerWindow()
    {
        if (MainSceneMenuPanel.Instance.windowsParent.Children is not [.., var window])
            return;
        var buttons = WidgetSearch
            .Visible()
            .OfType<Button>()
            .Where(button => button.IsUsable && button.GetInParents<WindowsPanel>()?.SceneObject == window)
            .ToList();
        if (window.Get<GameOverPanel>() is { } gameOver)
            gameOver.OnWaitRolesJoin();
        else if (window.Get<WindowsPanel>() is { isEscKey: true } closable && dice.Next(2) == 0)
            closable.CloseClick();
        else if (buttons.Count > 0 && WidgetSearch.Reach(buttons[dice.Next(buttons.Count)]) is { } point)
            game.Click(point);
    }

    private void WatchCrew()
    {
        var now = game.World.currentGameTime;
        foreach (var person in game.Crew)
        {
            var task = person.IBehavior.CurrentTask;
            if (!doings.TryGetValue(person, out var doing) || doing.Step != task?.CurrentAction)
                doings[person] = (task?.CurrentAction, now);
            else if (now - doing.Since > LongestStep + WorkTime(doing.Step) && task is not MyRambleTask)
                findings.Add(
                    $"Someone is stuck in {task?.GetType().Name}, {doing.Step?.GetType().Name}.",
                    $"{Now()}: {person.FullName}, {person.Place} at {person.Position - game.Ship.Position}, {task?.State},"
                        + $" {doing.Step?.WorkTimer:f0} of {doing.Step?.WorkTimerMax:f0} s done at {doing.Step?.WorkSpeedRate:f2} a second"
                );
        }
    }

    // A long study or a slow hand may rightly keep one at the same work for longer than a step should take.
    private static float WorkTime(AIAction? step) => step is null ? 0 : step.WorkTimerMax / step.WorkSpeedRate;

    private void Reload()
    {
        doings.Clear();
        game.Step();
        var before = Census();
        game.SaveAndLoad();
        if (Stage.SceneName == Constants.sceneMain && Census() != before)
            findings.Add($"A reload made {Census()} of {before}.", Now());
        findings.Collect(game, Now);
    }

    private string Census() => $"crew {game.Crew.Count + Away()} parts {game.Ship.Shiper.ShipComponents.Count}";

    // Who dives or was carried off has left the crew list for a while, and is back in it after a load.
    private int Away() =>
        game.All<Person>()
            .Count(person =>
                person.Exists() && person.CheckPlayerRole() && !person.IsDead && !game.Crew.Contains(person)
            );

    private void WriteDay()
    {
        // Renderers of the world that was left are noticed by one drawn frame, and let go by the next.
        game.Glance();
        game.Glance();
        heaps.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        output.WriteLine(
            $"day {heaps.Count, 2} | {Census()} | entities {game.All<Entity>().Count} stacks {game.All<EntityResource>().Count}"
                + $" hostile {game.All<Entity>().Count(Lookout.IsHostile)} | heap {heaps[^1]} MB"
        );
    }

    private string Now() => GameManager.Instance.Exists() ? $"day {game.World.currentPeriod:f2}" : "in the menus";
}
