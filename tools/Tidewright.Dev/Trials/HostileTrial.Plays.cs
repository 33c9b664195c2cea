using System.Diagnostics;
using System.Threading;

namespace Tidewright.Dev.Trials;

// The child's side: the game as a player starts it, and what it came to, a line each.
public sealed partial class HostileTrial
{
    private const long Megabyte = 1 << 20;

    /// <summary>Starts the game on the folder, plays one way and says what it found.</summary>
    public static int Play(string play, string folder)
    {
        if (play == "stove")
            return SaveAtTheStove();
        if (play == "repair")
            return SaveAtTheRepair();
        using var game = TestGame.Launched(folder);
        game.ExpectsFaults = true;
        if (Stage.SceneName == Constants.sceneBusy)
        {
            System.Console.WriteLine(Busy);
            return 0;
        }
        System.Console.WriteLine(AtMenu);
        // The statistics are read when the first is asked for, as the first achievement of a voyage would.
        SdkManager.Instance.SdkLaunchPlatform.GetDataStat(default, out _);
        DevLog.Warning("A line for the log.");
        game.Step(5);
        System.Console.WriteLine($"continue {Stage.Find<MainMenuPanel>()!.LastSave is not null}");
        switch (play)
        {
            case "saves":
                OpenSaves(game);
                break;
            case "mods":
                OpenMods(game);
                break;
            case "content-deep":
                AddContent("mods/deep.yaml", HostileContent.Deep, null);
                break;
            case "content-wide":
                AddContent("mods/wide.yaml", HostileContent.Wide, HostileContent.WideTop);
                break;
            case "continue":
                Continue(game);
                break;
            case var run when run.StartsWith("run "):
                if (Continue(game))
                    RunAndReload(game, int.Parse(run[4..]));
                break;
            case "report":
                if (Continue(game))
                    Report(game);
                break;
            case "escape":
                if (Continue(game))
                    Escape(game);
                break;
            case "console":
                Console(game);
                break;
            case "play":
                if (Stage.Find<MainMenuPanel>()!.LastSave is null)
                    SetOut(game);
                else if (!Continue(game))
                    break;
                System.Console.WriteLine($"saved {ArchiveManager.Instance.UnifiedSave()}");
                break;
        }
        foreach (var fault in game.TakeFaults())
            System.Console.WriteLine($"fault {fault.Message.Split('\n')[0]}");
        return 0;
    }

    // Saves while the fish that a stove took lie in its pot, and loads: the fish or the dish must come back.
    private static int SaveAtTheStove()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.FishMeat, 20);
        var stove = game.Place<InferiorCooker>("stove", 2, 1);
        game.OpenMenu(stove, "Daily menu");
        game.Click("Grilled fish > minus", "Grilled fish > plus", "Close");
        game.PassUntil(() => game.Stock(Resources.FishMeat) < 20, 120);
        game.SaveAndLoad();
        var fish = game.Stock(Resources.FishMeat);
        game.Pass(60);
        System.Console.WriteLine($"stove {fish} {game.Stock(Resources.FishMeat)} {game.Stock(Resources.GrilledFish)}");
        return 0;
    }

    // Saves while the wood for a leaking deck has been taken and the repair goes on: once the deck is whole, the wood
    // must have been paid once.
    private static int SaveAtTheRepair()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Wood, 10);
        var place = game.All<Deck>()[0].LocalPosition;
        game.All<Deck>()[0].durability = 20;
        // Neither in the hold nor in a hand: taken into the work.
        game.PassUntil(() => WoodAboard(game) < 10, 120);
        var paid = WoodAboard(game);
        game.SaveAndLoad();
        game.Pass(60);
        var deck = game.All<Deck>().Single(deck => deck.LocalPosition == place);
        System.Console.WriteLine($"repair {paid} {WoodAboard(game)} {deck.durability} {deck.durabilityMax}");
        return 0;
    }

    private static float WoodAboard(TestGame game) =>
        game.All<EntityResource>().Where(stack => stack.saveId == Resources.Wood).Sum(stack => stack.Count);

    private static void SetOut(TestGame game)
    {
        try
        {
            game.Enter(new WorldChoices { Scale = MapScaleKind.PocketSize });
        }
        catch (InvalidOperationException error)
        {
            System.Console.WriteLine($"no world {error.Message}");
        }
    }

    // Sends a problem report with the world, and measures the longest frame while it is under way.
    private static void Report(TestGame game)
    {
        game.Press(Key.F8);
        game.Step(3);
        game.Click(Tr("Include this world's saves"));
        var longest = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        game.Click(Tr("Send"));
        longest = clock.Elapsed;
        for (var frames = 0; frames < 200; frames++)
        {
            clock.Restart();
            game.Step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, clock.Elapsed.Ticks));
            Thread.Sleep(10);
        }
        System.Console.WriteLine($"longest {(int)longest.TotalMilliseconds}");
    }

    // The menu, pause and hiding all on Escape, as a player may bind them one after another.
    private static void Escape(TestGame game)
    {
        foreach (var binding in new[] { "EscMenuKey", "StopKey", "HideUI" })
            Settings.SetString(binding, nameof(Key.Escape));
        KeyBoardPanel.OnLoadKey();
        game.Step(2);
        game.Press(Key.Escape);
        game.Step(5);
        System.Console.WriteLine($"menu {game.Shows(Tr("Back on deck"))}");
    }

    private static void RunAndReload(TestGame game, int seconds)
    {
        game.Pass(seconds);
        var faults = game.TakeFaults();
        game.ExpectsFaults = true;
        System.Console.WriteLine($"faults {faults.Count}");
        foreach (var fault in faults.Take(1))
            System.Console.WriteLine($"fault {fault.Message.Split('\n')[0]}");
        Reload(game);
    }

    // Saves, and loads that save as the list would.
    private static void Reload(TestGame game)
    {
        var isSaved = ArchiveManager.Instance.UnifiedSave();
        game.Load(game.SaveFolder);
        System.Console.WriteLine($"reloaded {isSaved && Stage.SceneName == Constants.sceneMain}");
    }

    private static void Console(TestGame game)
    {
        game.Enter(new WorldChoices { HasConsole = true, Scale = MapScaleKind.PocketSize });
        game.Press(Key.BackQuote);
        game.Step(2);
        const string line = "getres 11 99999999";
        game.Type(line).Press(Key.Return);
        game.Step(2);
        var answer = game.VisibleTexts().LastOrDefault(text => text.Contains(line));
        System.Console.WriteLine($"console {answer?.ReplaceLineEndings(" | ") ?? "said nothing"}");
        game.Press(Key.BackQuote);
        Reload(game);
    }

    private static bool Continue(TestGame game)
    {
        var failure = Tr("This save could not be loaded");
        game.Click(Tr("Continue"));
        game.RunUntil(() => Stage.SceneName == Constants.sceneMain || game.Shows(failure), seconds: 60);
        game.Step(10);
        var isLoaded = Stage.SceneName == Constants.sceneMain && !game.Shows(failure);
        System.Console.WriteLine(isLoaded ? "loaded" : "refused");
        return isLoaded;
    }

    // As a mod's code may hand the game content of its own.
    private static void AddContent(string file, string yaml, string? template)
    {
        try
        {
            ContentLibrary.Add(file, yaml);
            if (template is not null)
                Template.Named(template).Instantiate();
            System.Console.WriteLine("built");
        }
        catch (ContentException error)
        {
            System.Console.WriteLine($"refused {error.Message}");
        }
    }

    /// <summary>Opens the list of saves, waits for its pictures and leaves it: what it took, and what it kept.</summary>
    private static void OpenSaves(TestGame game) =>
        Measured(
            game,
            "Saved voyages",
            () =>
            {
                var rows = Stage.FindAll<ArchiveItemPanel>();
                var shown = rows.ToDictionary(row => row, ScreenshotOf);
                return (
                    rows.Count,
                    () =>
                        rows.Count(row => ScreenshotOf(row) != shown[row])
                        + game.Lines.Count(line => line.Message.Contains("screenshot.png"))
                );
            }
        );

    private static Picture? ScreenshotOf(ArchiveItemPanel row) => ((Image)ScreenshotField.GetValue(row)!).Picture;

    /// <summary>The same with the mod window's previews, which tells nothing of them, so it is given time.</summary>
    private static void OpenMods(TestGame game)
    {
        var clock = Stopwatch.StartNew();
        Measured(
            game,
            "Mods",
            () => (Stage.FindAll<ModItemButton>().Count, () => clock.Elapsed > PreviewTime ? int.MaxValue : 0)
        );
    }

    private static readonly TimeSpan PreviewTime = TimeSpan.FromSeconds(25);

    private static void Measured(TestGame game, string page, Func<(int Count, Func<int> Done)> pictures)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Resident();
        var peak = before;
        using var sampling = new CancellationTokenSource();
        var sampler = new Thread(() =>
        {
            while (!sampling.IsCancellationRequested)
            {
                peak = Math.Max(peak, Resident());
                Thread.Sleep(10);
            }
        });
        sampler.Start();
        game.Click(Tr(page));
        game.Step(3);
        var (count, done) = pictures();
        var clock = Stopwatch.StartNew();
        while (done() < count && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            game.Step();
            Thread.Sleep(5);
        }
        sampling.Cancel();
        sampler.Join();
        System.Console.WriteLine($"pictures {Math.Min(done(), count)} of {count}");
        game.Click(Tr("Main menu"));
        game.Step(10);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        System.Console.WriteLine($"memory {before / Megabyte} {peak / Megabyte} {Resident() / Megabyte}");
    }

    private static long Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
