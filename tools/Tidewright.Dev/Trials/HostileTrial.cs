using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using SkiaSharp;

namespace Tidewright.Dev.Trials;

/// <summary>
/// Does to the data folder what a hostile or careless player may: pipes, devices and huge files under the names that
/// the game reads, pictures that decode huge, content nested or inherited without end, links and stray folders among
/// the saves, locks that are no files, saves whose versions or values lie. Each attack has a data folder of its own
/// and a new process of the game with a time and a memory limit, and either ends "safe" or says what got in.
/// </summary>
public sealed partial class HostileTrial(TextWriter output)
{
    public const string ChildOption = "--hostile-attack";

    /// <summary>The attacks of the short form: a pipe, a device, a huge picture and deep content.</summary>
    public static readonly string[] Short =
    [
        "settings.json as a pipe",
        "the profile as a device",
        "a save's description as a pipe",
        "huge screenshots",
        "deep content in a mod",
    ];

    private const string AtMenu = "menu";
    private const string Busy = "busy";
    private const int MemoryLimitGb = 8;
    private const int ManagedLimitGb = 3;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(90);

    private readonly Findings findings = new(output);

    /// <param name="only">Words of the names of the attacks to try; all of them without.</param>
    /// <returns>How many attacks got in.</returns>
    public int Run(IReadOnlyCollection<string>? only = null)
    {
        var home = Directory.CreateTempSubdirectory("tidewright-hostile-");
        var (tried, safe) = (0, 0);
        try
        {
            var world = Path.Combine(home.FullName, "world");
            if (TrialChild.RunToEnd(findings, TornTrial.MakerOption, world).Count == 0)
                output.WriteLine("The world of the attacks could not be made.");
            foreach (var attack in Attacks.Where(attack => only is null || only.Any(attack.Name.Contains)))
            {
                tried++;
                var (verdict, outcome) = Try(attack, home.FullName, world);
                output.WriteLine($"{attack.Name}: {verdict ?? "safe"}{Figures(outcome)}");
                if (verdict is null)
                    safe++;
            }
        }
        finally
        {
            Unfreeze(home.FullName);
            home.Delete(recursive: true);
        }
        output.WriteLine($"{safe} of {tried} safe");
        return tried - safe + findings.Count;
    }

    // What a list of pictures took: the resident memory before, at its peak and after it was left, in MB.
    private static string Figures(Outcome? outcome) =>
        outcome?.After("memory")?.Split(' ') is [var before, var peak, var after]
            ? $" ({before} MB before, {peak} at the peak, {after} after)"
            : "";

    private static (string? Verdict, Outcome? Outcome) Try(Attack attack, string home, string world)
    {
        var scene = new Scene(Path.Combine(home, attack.Name.Replace(' ', '-').Replace('\'', '-')));
        Directory.CreateDirectory(scene.Outside);
        if (attack.NeedsWorld)
            CopyFolder(world, scene.Data);
        else
            Directory.CreateDirectory(scene.Data);
        try
        {
            attack.Prepare(scene);
            var before = Entries(scene.Data);
            var (held, environment) = attack.Around?.Invoke(scene) ?? (null, []);
            using var _ = held;
            var outcome = RunChild(attack.Play, scene.Data, environment);
            return (outcome.Failure ?? attack.Check(scene, outcome, before), outcome);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return ($"the attack could not be set up: {error.Message}", null);
        }
        finally
        {
            Unfreeze(scene.Root);
        }
    }

    // The lock as another running game holds it.
    private static (IDisposable?, Dictionary<string, string>) Hold(Scene scene) =>
        (
            new FileStream(
                Path.Combine(scene.Data, ".lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            ),
            []
        );

    private static Outcome RunChild(string play, string folder, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        List<string> game = ["dotnet", typeof(HostileTrial).Assembly.Location, "voyage", ChildOption, play, folder];
        var limited = OperatingSystem.IsLinux() && File.Exists("/usr/bin/prlimit");
        start.FileName = limited ? "prlimit" : game[0];
        foreach (var argument in limited ? [$"--as={(long)MemoryLimitGb << 30}", .. game] : game[1..])
            start.ArgumentList.Add(argument);
        // The managed heap reserves its space at once, which a limit on the address space would refuse.
        start.Environment["DOTNET_GCHeapHardLimit"] = $"0x{(long)ManagedLimitGb << 30:x}";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var child = Process.Start(start)!;
        var (lines, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        if (!child.WaitForExit(TimeLimit))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return new Outcome([], $"no answer within {TimeLimit.TotalSeconds:f0} s");
        }
        var told = lines.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (child.ExitCode == 0)
            return new Outcome(told, null);
        // The first lines that are not a stack frame: what the process died of.
        var last = errors
            .Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.TrimStart().StartsWith("at "))
            .Take(3);
        return new Outcome(told, $"the game ended with code {child.ExitCode}: {string.Join(" / ", last)}");
    }

    private static HashSet<string> Entries(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(folder, entry.FullName)),
        ];

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        Directory.SetLastWriteTimeUtc(to, Directory.GetLastWriteTimeUtc(from));
    }

    // What an attack made immutable must be deletable again.
    private static void Unfreeze(string folder)
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists(folder))
            return;
        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", ["-R", "-i", folder]) { RedirectStandardError = true }
        );
        chattr?.WaitForExit();
    }

    private static void Freeze(string path)
    {
        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", ["+i", path]) { RedirectStandardError = true }
        )!;
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new IOException($"{path} cannot be made read-only: {chattr.StandardError.ReadToEnd()}");
    }

    /// <summary>The folders of one attack.</summary>
    private sealed record Scene(string Root)
    {
        public string Data => Path.Combine(Root, "data");

        /// <summary>Where the player keeps what is not the game's.</summary>
        public string Outside => Path.Combine(Root, "outside");

        public string World => Directory.GetDirectories(Path.Combine(Data, "Archives")).Order().First();

        /// <summary>The save that Continue takes up.</summary>
        public string LastSave =>
            Path.Combine(
                Data,
                "Archives",
                SaveJson
                    .Read<GameBaseData>(File.ReadAllText(Path.Combine(Data, "Base", GameBaseData.fileName)))
                    .preArchivePath
            );

        public List<string> Saves => [.. Directory.GetDirectories(World).OrderBy(Directory.GetLastWriteTimeUtc)];
    }

    private sealed record Outcome(List<string> Lines, string? Failure)
    {
        public string? After(string word) =>
            Lines.FirstOrDefault(line => line.StartsWith(word + " "))?[(word.Length + 1)..];
    }

    private sealed record Attack(
        string Name,
        string Play,
        Action<Scene> Prepare,
        Func<Scene, Outcome, HashSet<string>, string?> Check,
        bool NeedsWorld = false,
        Func<Scene, (IDisposable? Held, Dictionary<string, string> Environment)>? Around = null
    );

    private static string? ReachesMenu(Scene _, Outcome outcome, HashSet<string> __) =>
        outcome.Lines.Contains(AtMenu) ? null : $"no main menu: {string.Join(" / ", outcome.Lines)}";

    /// <summary>Pads the world to a full ring of saves, each a copy of the newest, older than it.</summary>
    private static void FillRing(Scene scene)
    {
        var newest = scene.LastSave;
        var saves = scene.Saves;
        for (var i = saves.Count; i < SaveFolders.MostSaves; i++)
            CopyFolder(newest, Path.Combine(scene.World, Guid.NewGuid().ToString()));
        var time = DateTime.UtcNow.AddDays(-1);
        foreach (var save in scene.Saves.Where(save => save != newest))
            Directory.SetLastWriteTimeUtc(save, time = time.AddMinutes(1));
        Directory.SetLastWriteTimeUtc(newest, DateTime.UtcNow);
    }

    private static void EditDescription(string save, Action<ArchiveExplain> edit)
    {
        var path = save + ArchiveExplain.explainFile;
        var explain = SaveJson.Read<ArchiveExplain>(File.ReadAllText(path));
        edit(explain);
        File.WriteAllText(path, SaveJson.Write(explain, pretty: true));
    }

    private static string Checksum(string folder) =>
        Convert.ToHexStringLower(
            SHA256.HashData(
                Directory
                    .GetFiles(folder, "*", SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal)
                    .SelectMany(file => File.ReadAllBytes(file).Concat(System.Text.Encoding.UTF8.GetBytes(file)))
                    .ToArray()
            )
        );

    private static byte[] HugePng()
    {
        using var bitmap = new SKBitmap(8192, 8192, SKColorType.Rgb888x, SKAlphaType.Opaque);
        bitmap.Erase(new SKColor(40, 90, 140));
        return bitmap.Encode(SKEncodedImageFormat.Png, 1).ToArray();
    }

    private static FieldInfo ScreenshotField { get; } =
        typeof(ArchiveItemPanel).GetField("screenshot", BindingFlags.NonPublic | BindingFlags.Instance)!;
}
