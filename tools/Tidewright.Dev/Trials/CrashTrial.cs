using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Tidewright.Dev.Trials;

/// <summary>
/// Kills a process that does nothing but save, again and again. Each new process takes "Continue" in the menu and must
/// find the ship whole, in the last save that was reported written or the one after it.
/// </summary>
public sealed class CrashTrial(TextWriter output)
{
    public const string ChildOption = "--keep-saving";

    private const string Continued = "continued";
    private const string Saved = "saved";
    private const int SavesBeforeKill = 3;

    private readonly Findings findings = new(output);
    private readonly Random dice = new();
    private int lastSaved;
    private string? census;

    /// <summary>The child's side. A save's number stands in the ship's name; any fault ends the process.</summary>
    public static int KeepSaving(string folder)
    {
        using var game = Directory.Exists(folder) ? Continue(folder) : TrialShip.Launch(seed: 1, folder);
        _ = int.TryParse(game.World.shipName, out var number);
        Console.WriteLine($"{Continued} {number} {game.Crew.Count}/{game.Ship.Shiper.ShipComponents.Count}");

        // Should the parent die first, this process must not save for ever.
        var parentGone = Task.Run(Console.In.ReadToEnd);
        while (!parentGone.IsCompleted)
        {
            game.World.shipName = $"{++number}";
            if (!ArchiveManager.Instance.UnifiedSave())
                return 1;
            Console.WriteLine($"{Saved} {number}");
        }
        return 0;
    }

    /// <returns>The number of different faults.</returns>
    public int Run(int kills)
    {
        var home = Directory.CreateTempSubdirectory("tidewright-crash-");
        var (folder, killed, drafts) = (Path.Combine(home.FullName, "data"), 0, 0);
        try
        {
            // The last child is there to continue from the last kill that counts.
            for (; RunChild(folder, $"after {killed} kills") && killed < kills; killed++)
                drafts += CheckSaves(folder, $"after {killed + 1} kills");
        }
        finally
        {
            home.Delete(recursive: true);
        }
        // Kills that all fall between saves prove nothing about a save that is cut off.
        if (killed > 0 && drafts == 0)
            findings.Add("No kill left a draft.", $"after {killed} kills");
        output.WriteLine(
            $"{killed} kills in {lastSaved} saves, {drafts} of them left a draft, {findings.Count} faults"
        );
        return findings.Count;
    }

    private static TestGame Continue(string folder)
    {
        var game = TestGame.AtMenu(dataFolder: folder).Click(Tr("Continue"));
        game.WaitForScene(Constants.sceneMain);
        return game;
    }

    private bool RunChild(string folder, string when)
    {
        using var child = TrialChild.Start(ChildOption, folder, isFed: true);
        var errors = child.StandardError.ReadToEndAsync();
        if (child.StandardOutput.ReadLine()?.Split(' ') is not [Continued, var number, var ship])
        {
            findings.Add("The world does not continue.", $"{when}: {errors.Result}");
            return false;
        }
        if (int.Parse(number) - lastSaved is not (0 or 1) || ship != (census ??= ship))
            findings.Add(
                "The world is not as it was saved.",
                $"{when}: save {number} for {lastSaved}, {ship} for {census}"
            );

        // The first saves tell how long one takes; the first child also fills the list, so that every save deletes one.
        var saveTime = TimeSpan.Zero;
        for (var saves = 0; saves < SavesBeforeKill || lastSaved <= SaveFolders.MostSaves; saves++)
        {
            var start = Stopwatch.GetTimestamp();
            if (!ReadSave(child))
            {
                findings.Add("The world cannot be saved.", $"{when}: {errors.Result}");
                return false;
            }
            saveTime = Stopwatch.GetElapsedTime(start);
        }
        Thread.Sleep(saveTime * 2 * dice.NextDouble());
        child.Kill();
        child.WaitForExit();
        while (ReadSave(child)) { }
        return true;
    }

    private bool ReadSave(Process child)
    {
        if (child.StandardOutput.ReadLine()?.Split(' ') is not [Saved, var number])
            return false;
        lastSaved = int.Parse(number);
        return true;
    }

    /// <summary>Every save that the list would offer must have all its files. Gives 1 if a draft lies beside them.</summary>
    private int CheckSaves(string folder, string when)
    {
        var anySave = Directory.EnumerateFiles(folder, "explain.json", SearchOption.AllDirectories).First();
        var world = SaveFolders.WorldOf(Path.GetDirectoryName(anySave)!);
        // As the list finds them, less its care for links and the player's folders, which asks for a running game.
        var saves = Directory.GetDirectories(world).Where(save => !save.EndsWith(".partial")).ToList();
        if (saves.Select(FilesOf).Distinct().Count() > 1)
            findings.Add("A save in the list lacks files.", when);
        return Directory.GetDirectories(world).Length > saves.Count ? 1 : 0;

        static int FilesOf(string save) =>
            new DirectoryInfo(save).EnumerateFiles("*", SearchOption.AllDirectories).Count(file => file.Length > 0);
    }
}
