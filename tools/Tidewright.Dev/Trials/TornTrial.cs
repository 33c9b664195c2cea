using System.Diagnostics;

namespace Tidewright.Dev.Trials;

/// <summary>
/// Damages the newest save of a world, one file and one kind of damage at a time, as a power cut or a failing disk
/// would: emptied, cut short, its tail zeroed, one byte flipped. After each, a new process takes "Continue" in the
/// menu, and the world must come back whole, or be refused with the load-failure message so that "Continue" takes up
/// the save before it, whole. No save may go.
/// </summary>
public sealed class TornTrial(TextWriter output, int seed)
{
    public const string ChildOption = "--continue-torn";
    public const string MakerOption = "--make-torn";

    private const string Saved = "saved";
    private const string Loaded = "loaded";
    private const string Refused = "refused";
    private const int Saves = 3;

    private readonly Findings findings = new(output);
    private readonly Random dice = new(seed);

    /// <summary>The child that makes the world: saves numbered by the ship's name, with their census.</summary>
    public static int MakeWorld(string folder)
    {
        using var game = TrialShip.Launch(seed: 1, folder);
        for (var number = 1; number <= Saves; number++)
        {
            game.World.shipName = $"{number}";
            if (!ArchiveManager.Instance.UnifiedSave())
                return 1;
            Console.WriteLine($"{Saved} {Census(game)}");
        }
        return 0;
    }

    /// <summary>The child that continues, as a player would, and says what it came back to.</summary>
    public static int ContinueTorn(string folder)
    {
        using var game = TestGame.AtMenu(dataFolder: folder);
        game.ExpectsFaults = true;
        var failure = Tr("This save could not be loaded");
        var isRefused = game.Shows(failure);
        if (!isRefused)
        {
            // A refused save is left in the first frames of its world.
            game.Click(Tr("Continue")).RunUntil(() => Stage.SceneName == Constants.sceneMain, seconds: 60);
            game.Step(10);
            isRefused = Stage.SceneName != Constants.sceneMain;
        }
        if (isRefused)
        {
            game.RunUntil(() => game.Shows(failure), seconds: 60);
            game.TakeFaults();
            game.ExpectsFaults = false;
            game.Click(Tr("Understood")).Click(Tr("Continue"));
            game.WaitForScene(Constants.sceneMain);
        }
        else if (game.TakeFaults() is { Count: > 0 } faults)
        {
            Console.Error.WriteLine(string.Join('\n', faults));
            return 1;
        }
        game.Step(10);
        Console.WriteLine($"{(isRefused ? Refused : Loaded)} {Census(game)}");
        return 0;
    }

    /// <returns>The number of different faults.</returns>
    public int Run(int? files)
    {
        var home = Directory.CreateTempSubdirectory("tidewright-torn-");
        var folder = Path.Combine(home.FullName, "data");
        var (damaged, refused, whole) = (0, 0, 0);
        try
        {
            var census = RunChild(MakerOption, folder).Where(line => line.StartsWith(Saved)).ToList();
            if (census.Count != Saves)
                findings.Add("The world cannot be made.", string.Join('\n', census));
            else
                foreach (var (file, damage) in Damages(folder, files))
                {
                    damaged++;
                    var (newest, before) = (census[^1].Split(' ')[1], census[^2].Split(' ')[1]);
                    var saves = SavesIn(folder);
                    var told = Damaged(folder, file, damage, () => RunChild(ChildOption, folder));
                    var when = $"{Path.GetRelativePath(folder, file)} {damage}";
                    if (told is [Loaded, var ship] && ship == newest)
                        whole++;
                    else if (told is [Refused, var earlier] && earlier == before)
                        refused++;
                    else
                        findings.Add("A save is lost.", $"{when}: {string.Join(' ', told)} for {newest} or {before}");
                    if (!SavesIn(folder).SequenceEqual(saves))
                        findings.Add("A save is deleted.", when);
                }
        }
        finally
        {
            home.Delete(recursive: true);
        }
        output.WriteLine(
            $"{damaged} damaged files, {refused} refused, {whole} loaded whole, {damaged - refused - whole} lost"
        );
        return findings.Count;
    }

    private static string Census(TestGame game) =>
        $"{game.World.shipName}:{game.Crew.Count}/{game.Ship.Shiper.ShipComponents.Count}";

    // Each file of the newest save, the crew's first, then the rest in a random order.
    private IEnumerable<(string File, string Damage)> Damages(string folder, int? files)
    {
        var newest = Path.Combine(folder, GameBaseDataPath(folder));
        var all = Directory.GetFiles(newest, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        dice.Shuffle(all);
        var ordered = all.OrderBy(file => !file.EndsWith("resource.arc")).Take(files ?? all.Length).ToList();
        return ordered.SelectMany(file =>
            new[] { "emptied", "cut", "zeroed", "flipped" }.Select(damage => (file, damage))
        );
    }

    /// <summary>Damages the file for one trial, and then puts it and the profile back as they were.</summary>
    private string[] Damaged(string folder, string file, string damage, Func<List<string>> trial)
    {
        var profile = Path.Combine(folder, "Base");
        var (whole, remembered) = (File.ReadAllBytes(file), SnapshotOf(profile));
        var (cut, torn) = (dice.Next(whole.Length), whole.ToArray());
        if (damage == "zeroed")
            Array.Clear(torn, cut, whole.Length - cut);
        if (damage == "flipped" && whole.Length > 0)
            torn[cut] ^= 0xff;
        File.WriteAllBytes(
            file,
            damage switch
            {
                "emptied" => [],
                "cut" => whole[..cut],
                _ => torn,
            }
        );
        try
        {
            return trial().LastOrDefault()?.Split(' ') ?? [];
        }
        finally
        {
            File.WriteAllBytes(file, whole);
            foreach (var (path, bytes) in remembered)
                File.WriteAllBytes(path, bytes);
        }
    }

    private static List<(string, byte[])> SnapshotOf(string folder) =>
        [.. Directory.GetFiles(folder).Select(path => (path, File.ReadAllBytes(path)))];

    private static string GameBaseDataPath(string folder) =>
        Path.Combine(
            "Archives",
            SaveJson
                .Read<GameBaseData>(File.ReadAllText(Path.Combine(folder, "Base", GameBaseData.fileName)))
                .preArchivePath
        );

    private static List<string> SavesIn(string folder) =>
        [.. Directory.GetDirectories(Path.Combine(folder, "Archives"), "*", SearchOption.AllDirectories).Order()];

    private List<string> RunChild(string option, string folder) => TrialChild.RunToEnd(findings, option, folder);
}
