/*
 * Spends a budget of frames on random play and counts the different faults met. Run launches one
 * seeded world after another, and Play lets the monkey move in it, collecting faults after each
 * move, until the frames run out, the game stays too long outside the world, or a hanging state is
 * found. The monkey and the happenings draw from the same dice, so an added or reordered draw
 * changes all that follows for a seed.
 */
namespace Tidewright.Dev.Trials;

/// <summary>
/// Hands a rich ship to a <see cref="Monkey"/>. Besides what the game logs, it is a fault when a pause or a key lock
/// outlives whatever took it, or when no input gets the clock going again.
/// </summary>
public sealed class RandomPlay(int seed, TextWriter output)
{
    private const int FramesInMenus = 600;
    private const int FramesInOneWorld = 12_000;
    private const int MovesPerHappening = 20;
    private const float VisitingDistance = 12;
    private const int LongestStandstill = 6_000;

    private readonly Random dice = new(seed);
    private readonly Findings findings = new(output);
    private readonly SortedSet<string> windowsSeen = [];
    private AssistOptionPanel? switches;
    private bool isPausedByPlayer;

    // Until its managers have had their first frame, a world that is being loaded has no ship yet.
    private static bool IsInWorld =>
        Stage.SceneName == Constants.sceneMain && GameManager.Instance.Exists() && GameManager.Instance.fleet.Exists();

    /// <returns>The number of different faults.</returns>
    public int Run(int frames)
    {
        // One monkey serves all the worlds, so its counts of tries carry over and steer it to what
        // earlier worlds left untried.
        var monkey = new Monkey(dice);
        var (played, worlds) = (0, 0);
        while (played < frames)
        {
            using var game = TrialShip.Launch(seed + worlds++);
            game.ExpectsFaults = true;
            var start = Time.FrameCount;
            // With 30,000 frames to play and no early end, the worlds get about 12,000, 12,000 and
            // 6,000. A move may overrun its limit, so the frames really spent are counted below.
            Play(game, monkey, start + Math.Min(frames - played, FramesInOneWorld));
            played += Time.FrameCount - start;
        }
        output.WriteLine($"windows: {string.Join(' ', windowsSeen)}");
        output.WriteLine(
            $"{played} frames on {worlds} ships, {monkey.ControlsTried} controls, {windowsSeen.Count} kinds of window,"
                + $" {findings.Count} faults"
        );
        return findings.Count;
    }

    private void Play(TestGame game, Monkey monkey, int lastFrame)
    {
        var (lastInWorld, lastRunning) = (Time.FrameCount, Time.FrameCount);
        while (Time.FrameCount < lastFrame && Time.FrameCount - lastInWorld < FramesInMenus)
        {
            if (IsInWorld && Time.Scale > 0 && dice.Next(MovesPerHappening) == 0)
                DevLog.Guard(game, Stir);
            DevLog.Guard(() => monkey.Move(game, IsInWorld));
            findings.Collect(game, Circumstances);
            var windows = Stage.FindAll<WindowsPanel>();
            windowsSeen.UnionWith(windows.Select(NameOf));
            if (!IsInWorld)
                continue;
            lastInWorld = Time.FrameCount;
            if (Time.Scale > 0)
                lastRunning = Time.FrameCount;
            // A standstill is measured from the last move that ended in the world with the clock
            // running, so a shorter pause is no fault.
            var hanging =
                Time.FrameCount - lastRunning > LongestStandstill ? "The clock cannot be started." : Hanging(windows);
            if (hanging is null)
                continue;
            findings.Add(hanging, $"{Circumstances()}; open: {string.Join(' ', windows.Select(NameOf))}");
            // The hanging state would taint every later move, so this world is given up and Run
            // launches the next.
            return;
        }

        string Circumstances() => $"frame {Time.FrameCount}, after {monkey.LastMoves}";
    }

    // Left alone, these few days would bring hardly any of the events and visitors that have windows of their own.
    private void Stir(TestGame game)
    {
        var events = GameEventController.Instance.GameEvents;
        var things = ConfigurationManager.Instance.EntityConfigItems.Values.Where(Cheats.CanStandAlone).ToList();
        var beside = game.Ship.Position + new Vector2(VisitingDistance, (dice.NextSingle() - 0.5f) * VisitingDistance);
        if (dice.Next(3) == 0)
            EntityManager.Instance.Create<Entity>(beside, things[dice.Next(things.Count)].id);
        else
            events[dice.Next(events.Count)].OnTrigger();
    }

    private static string NameOf(WindowsPanel window) => window.SceneObject.Name;

    private string? Hanging(List<WindowsPanel> windows)
    {
        var game = GameManager.Instance;
        WatchPauseSwitch();
        isPausedByPlayer &= game.TimeScaleIndex > 0;
        var pausing = windows.Count(window => window.isPause);
        // Each pausing window accounts for one level, and the player's own pause for one more:
        // with one such window and the switch on, 2 is accepted and 3 is a fault. At level 0 the
        // clock must run.
        if (game.TimeScaleIndex > pausing + (isPausedByPlayer ? 1 : 0) || game.TimeScaleIndex == 0 && Time.Scale == 0)
            return "A pause is left hanging.";
        if (pausing == 0 && GameCamera.Self.IsStop)
            return "The camera is left stopped.";
        var typing = WidgetInput.Focused is InputField ? 1 : 0;
        return game.KeyLockDepth > windows.Count(window => window.isKeyLock) + typing
            ? "A key lock is left hanging."
            : null;
    }

    private void WatchPauseSwitch()
    {
        // The handler is added once per panel; without this check, each move would add another.
        if (switches.Exists())
            return;
        switches = AssistOptionPanel.GetThis();
        // This only ever sets the flag; Hanging clears it once the pause level is back at 0.
        switches.runToggle.Changed += isOn => isPausedByPlayer |= isOn;
        isPausedByPlayer = switches.runToggle.IsOn;
    }
}
