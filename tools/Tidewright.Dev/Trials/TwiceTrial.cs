using System.Diagnostics;
using System.Threading.Tasks;

namespace Tidewright.Dev.Trials;

/// <summary>
/// Starts the game twice on one data folder, again and again, as a double click does: at the same moment, and while
/// the other is in the middle of saving. Each copy continues the world and saves as fast as it can. Only one may ever
/// play; every save in the list must prove itself whole, and so must every save that was told saved, until ten newer
/// ones have pushed it out.
/// </summary>
public sealed class TwiceTrial(TextWriter output)
{
    public const string ChildOption = "--save-beside";
    public const string CheckerOption = "--prove-saves";

    private const string Busy = "busy";
    private const string Playing = "playing";
    private const string Saved = "saved";
    private const string Kept = "kept";
    private const int SavesEach = 4;

    private readonly Findings findings = new(output);
    private readonly List<string> told = [];

    /// <summary>The child's side: it leaves at once if the folder is taken, or else saves until its input ends.</summary>
    public static int SaveBeside(string folder)
    {
        using var game = TestGame.Launched(folder);
        if (Stage.SceneName == Constants.sceneBusy)
        {
            Console.WriteLine(Busy);
            return game.Shows(Tr("Tidewright is already running")) ? 0 : 1;
        }
        if (Stage.Find<MainMenuPanel>()!.LastSave is null)
            TrialShip.Enter(game, seed: 1);
        else
            game.Click(Tr("Continue")).WaitForScene(Constants.sceneMain);
        Console.WriteLine(Playing);
        var parentGone = Task.Run(Console.In.ReadToEnd);
        while (!parentGone.IsCompleted)
        {
            if (!ArchiveManager.Instance.UnifiedSave())
                return 1;
            Console.WriteLine($"{Saved} {Path.GetFileName(game.SaveFolder)}");
        }
        return 0;
    }

    /// <summary>The checker's side: the saves of every world, and which of them do not prove themselves whole.</summary>
    public static int ProveSaves(string folder)
    {
        using var game = TestGame.AtMenu(dataFolder: folder);
        foreach (var save in SaveFolders.Worlds().SelectMany(SaveFolders.SavesOf))
        {
            var fault = "";
            try
            {
                SaveSeal.Prove(save);
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                fault = $" {error.Message}";
            }
            Console.WriteLine($"{Kept} {Path.GetFileName(save)}{fault}");
        }
        return 0;
    }

    /// <returns>The number of different faults.</returns>
    public int Run(int rounds)
    {
        var home = Directory.CreateTempSubdirectory("tidewright-twice-");
        var folder = Path.Combine(home.FullName, "data");
        var (kept, broken) = (0, 0);
        try
        {
            for (var round = 0; round < rounds; round++)
                Play(folder, $"round {round + 1}", together: round % 2 == 1);
            var lines = TrialChild.RunToEnd(findings, CheckerOption, folder);
            var saves = lines.Where(line => line.StartsWith(Kept)).Select(line => line.Split(' ')).ToList();
            kept = saves.Count;
            foreach (var save in saves.Where(save => save.Length > 2))
            {
                broken++;
                findings.Add("A kept save is not whole.", string.Join(' ', save[1..]));
            }
            var names = saves.Select(save => save[1]).ToHashSet();
            foreach (var name in told.TakeLast(SaveFolders.MostSaves).Where(name => !names.Contains(name)))
                findings.Add("A save told saved is not kept.", name);
        }
        finally
        {
            home.Delete(recursive: true);
        }
        output.WriteLine($"{rounds} rounds of two copies, {told.Count} saves told, {kept} saves kept, {broken} broken");
        return findings.Count;
    }

    // One copy starts, and the other while the first saves; or both at once.
    private void Play(string folder, string when, bool together)
    {
        using var first = Start(folder);
        using var second = together ? Start(folder) : null;
        var answers = new List<(Process Child, string? Answer)> { (first, first.StandardOutput.ReadLine()) };
        if (!together && answers[0].Answer == Playing)
            ReadSaves(first, 1);
        var other = second ?? Start(folder);
        answers.Add((other, other.StandardOutput.ReadLine()));
        var players = answers.Where(answer => answer.Answer == Playing).ToList();
        if (players.Count != 1 || answers.Any(answer => answer.Answer is not (Playing or Busy)))
            findings.Add("Not one copy alone plays.", $"{when}: {string.Join(", ", answers.Select(a => a.Answer))}");
        foreach (var (child, _) in players)
            ReadSaves(child, SavesEach);
        foreach (var (child, _) in answers)
        {
            child.StandardInput.Close();
            while (ReadSave(child)) { }
            child.WaitForExit();
            if (child.ExitCode != 0)
                findings.Add("A copy fails.", $"{when}: exit code {child.ExitCode}, its log above");
        }
        if (second is null)
            other.Dispose();
    }

    private void ReadSaves(Process child, int count)
    {
        for (var i = 0; i < count && ReadSave(child); i++) { }
    }

    private bool ReadSave(Process child)
    {
        if (child.StandardOutput.ReadLine()?.Split(' ') is not [Saved, var name])
            return false;
        told.Add(name);
        return true;
    }

    private static Process Start(string folder) => TrialChild.Start(ChildOption, folder, isFed: true, isHeard: false);
}
