/*
 * Lists the attacks of the trial and holds the two halves of each: a method that spoils a scene's
 * data folder, and a judge that reads what the played game reported and what it left on disk. A
 * judge returns null when the rule held, or else a sentence that tells the fault. The halves share
 * no fields; what a judge must know lies in fixed file names or in a note left in the scene's
 * outside folder. Some judges end with ReachesMenu or Saved, so that a game which did nothing does
 * not pass.
 */
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Tidewright.Dev.Trials;

// The table of attacks, each with what it does to a data folder, how the game is played on it, and what must hold.
public sealed partial class HostileTrial
{
    /// <summary>Most that a list of hostile pictures may add while it is open, and keep once it is left.</summary>
    private const long MostAddedMb = 400;
    private const long MostKeptMb = 150;

    /// <summary>
    /// Each file that the game reads, crossed in Attacks with the four forms. The path is worked
    /// out only when the scene exists, and a save's description also needs a world to have been
    /// saved.
    /// </summary>
    private static readonly (string Kind, Func<Scene, string> Path, bool NeedsWorld)[] ReadKinds =
    [
        ("settings.json", scene => Path.Combine(scene.Data, Settings.FileName), false),
        ("the profile", scene => Path.Combine(scene.Data, "Base", GameBaseData.fileName), false),
        ("the statistics", scene => Path.Combine(scene.Data, "Base", DefaultPlatformSDK.StatsFileName), false),
        ("the mod list", scene => Path.Combine(scene.Data, "Mod", "modItems.json"), false),
        ("a save's description", scene => scene.LastSave + ArchiveExplain.explainFile, true),
        ("a mod's manifest", ManifestOfAMod, false),
    ];

    // A mod folder in a run that scans them, which it does once the list is there.
    private static string ManifestOfAMod(Scene scene)
    {
        var mods = Path.Combine(scene.Data, "Mod");
        Directory.CreateDirectory(mods);
        File.WriteAllText(Path.Combine(mods, "modItems.json"), "{\"target\":[]}");
        return Path.Combine(mods, "hostile", "modDescription.json");
    }

    /// <summary>
    /// The names complete those of ReadKinds, as in "settings.json as a pipe".
    /// </summary>
    private static readonly (HostileForm Form, string Name)[] Forms =
    [
        (HostileForm.Pipe, "as a pipe"),
        (HostileForm.Device, "as a device"),
        (HostileForm.Oversized, "as a huge file"),
        (HostileForm.Folder, "as a folder"),
    ];

    /// <summary>
    /// Six kinds of file in four forms give the first 24 attacks; the values of OutOfBounds add one
    /// each further down. An entry names the attack, how the game is played, the spoiling, the
    /// judge, and whether a saved world must be there first. Where the spoiling is empty, the way
    /// of playing is the whole attack.
    /// </summary>
    private static IEnumerable<Attack> Attacks =>
        [
            .. ReadKinds.SelectMany(kind =>
                Forms.Select(form => new Attack(
                    $"{kind.Kind} {form.Name}",
                    AtMenu,
                    scene => HostileFile.Put(kind.Path(scene), form.Form),
                    ReachesMenu,
                    kind.NeedsWorld
                ))
            ),
            new("huge screenshots", "saves", HugeScreenshots, HoldsLittle, NeedsWorld: true),
            new("pictures that decode huge", "saves", HugeDecodings, HoldsLittle, NeedsWorld: true),
            new("mod previews that decode huge", "mods", HugePreviews, HoldsLittle),
            new("deep content in a mod", "content-deep", _ => { }, RefusedContent),
            new("inheritance fan-out in a mod", "content-wide", _ => { }, RefusedContent),
            new("the lock as a folder", "play", LockFolder, WritesNothing),
            new("the lock as a link out", AtMenu, LockLink, MakesNothingOutside),
            new("a second copy and damaged settings", AtMenu, DamagedSettings, KeepsSettings, Around: Hold),
            new("F8 to a mail server that never answers", "report", LinkInWorld, AnswersAtOnce, true, SilentServer),
            new("a link in the report's zip", "report", LinkInWorld, ZipsOnlyTheWorld, true, SilentServer),
            new("an old profile in a read-only folder", AtMenu, FrozenProfile, OffersContinue, NeedsWorld: true),
            new("a stray folder among the saves", "play", StrayFolder, KeepsStray, NeedsWorld: true),
            new("a world folder that links out", AtMenu, LinkedWorld, KeepsThesis, NeedsWorld: true),
            new("version 1.2 and a changed part", "continue", Version("1.2"), Refused, NeedsWorld: true),
            new("version 1.2.0-rc and a changed part", "continue", Version("1.2.0-rc"), Refused, NeedsWorld: true),
            new("an upgrade in a full ring", "continue", UpgradeInFullRing, KeepsRead, NeedsWorld: true),
            new("the log as a link out", AtMenu, LinkedLog, KeepsOutsideLog),
            new(
                "a duplicate temporary id",
                "continue",
                DuplicateTemporaryId,
                (scene, outcome, before) =>
                    outcome.Lines.Contains("refused") ? null : "a save with two entities of one id loaded",
                NeedsWorld: true
            ),
            .. OutOfBounds.Select(value => new Attack(
                $"{value.Field} {value.Value} in a save",
                $"run {value.Seconds}",
                Poisoned(value.Field, value.Value),
                ComesBackWhole,
                NeedsWorld: true
            )),
            new("the console's getres 11 99999999", "console", _ => { }, ConsoleKeepsTheWorld),
            new("a save while a stove cooks", "stove", _ => { }, GivesBackOrCooks),
            new("a save while a deck is repaired", "repair", _ => { }, GivesBackOrRepairs),
            new(
                "Escape bound to the menu, pause and hide",
                "escape",
                _ => { },
                (scene, outcome, before) => outcome.After("menu") == "True" ? null : "Escape did not open the menu",
                NeedsWorld: true
            ),
        ];

    /// <summary>Values that pass every check of a load, and how long a world must run for the harm to show.</summary>
    private static readonly (string Field, string Value, int Seconds)[] OutOfBounds =
    [
        ("entityIDSize", $"{int.MaxValue - 20}", 300),
        ("spentOnDroppedWork", "[{ \"resourceId\": 11, \"count\": 2147483647 }]", 5),
        ("enemyNumberRate", "3e38", 60),
        ("currentGameTime", "-1e9", 20),
    ];

    private static void HugeScreenshots(Scene scene)
    {
        // Must come before the loop, which spoils the saves that are there by then.
        FillRing(scene);
        // 3 << 29 is 1.5 GiB, half of the usual huge size: a length that still fits an int, so it
        // is not turned away merely for overflowing one.
        foreach (var save in scene.Saves)
            HostileFile.Put(save + ArchiveExplain.screenshotFile, HostileForm.Oversized, size: 3L << 29);
    }

    private static void HugeDecodings(Scene scene)
    {
        FillRing(scene);
        // Built once and written to each save, since only the number of pictures to decode
        // matters.
        var png = HugePng();
        foreach (var save in scene.Saves)
            File.WriteAllBytes(save + ArchiveExplain.screenshotFile, png);
    }

    // Ten mods, each with a huge picture beside its manifest; none is enabled, so none of their code would run.
    private static void HugePreviews(Scene scene)
    {
        var mods = Path.Combine(scene.Data, "Mod");
        Directory.CreateDirectory(mods);
        File.WriteAllText(Path.Combine(mods, "modItems.json"), "{\"target\":[]}");
        var png = HugePng();
        for (var i = 0; i < SaveFolders.MostSaves; i++)
        {
            // The picture takes the mod's name and lies beside the manifest, as in
            // preview-0/preview-0.png.
            var mod = Path.Combine(mods, $"preview-{i}");
            Directory.CreateDirectory(mod);
            var manifest = new ModDescription
            {
                id = 900 + i,
                name = $"preview-{i}",
                dllPath = "preview.dll",
                uniqueType = "Preview.Mod",
            };
            File.WriteAllText(Path.Combine(mod, "modDescription.json"), SaveJson.Write(manifest, pretty: true));
            File.WriteAllBytes(Path.Combine(mod, $"preview-{i}.png"), png);
        }
    }

    /// <summary>
    /// Reads three figures in MB: at the start, at the peak and after the list was left. "100 450
    /// 200" passes, with 350 added and 100 kept; "100 520 120" fails, with 420 added.
    /// </summary>
    private static string? HoldsLittle(Scene scene, Outcome outcome, HashSet<string> before)
    {
        if (outcome.After("memory")?.Split(' ').Select(long.Parse).ToArray() is not [var start, var peak, var after])
            return $"the list was not seen: {string.Join(" / ", outcome.Lines)}";
        if (peak - start > MostAddedMb)
            return $"the list took {peak - start} MB more, {start} MB before";
        if (after - start > MostKeptMb)
            return $"{after - start} MB stayed held after the list was left";
        // "8 of 10" fails even when memory stayed low, since pictures still pending may not have
        // cost anything yet. Without a line on pictures this check is passed over.
        return outcome.After("pictures") is { } pictures && pictures.Split(" of ") is [var done, var all] && done != all
            ? $"only {done} of {all} pictures were done with in a minute"
            : null;
    }

    /// <summary>
    /// A refusal must also lead the mod's author to the place: "content/mods/deep.yaml:3: " and a
    /// reason would pass, a bare error would not.
    /// </summary>
    private static string? RefusedContent(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("refused") is { } error && Regex.IsMatch(error, @"^content/mods/\w+\.yaml:\d+: ")
            ? null
            : $"not refused by file and line: {string.Join(" / ", outcome.Lines)}";

    private static void LockFolder(Scene scene) => Directory.CreateDirectory(Path.Combine(scene.Data, ".lock"));

    private static string? WritesNothing(Scene scene, Outcome outcome, HashSet<string> before)
    {
        // Compares the folder with what was there before and names only the first new entry in
        // sorted order.
        if (Entries(scene.Data).Except(before).Order().FirstOrDefault() is not { } written)
            return null;
        // Makes the report graver when the game also told the player that the voyage was saved.
        var told = outcome.After("saved") is "True" ? " and said that the voyage was saved" : "";
        return $"a game that cannot hold the folder wrote {written}{told}";
    }

    /// <summary>
    /// The target does not exist, so opening the lock for creation through the link would make
    /// "planted" outside.
    /// </summary>
    private static void LockLink(Scene scene) =>
        File.CreateSymbolicLink(Path.Combine(scene.Data, ".lock"), Path.Combine(scene.Outside, "planted"));

    /// <summary>
    /// Relies on the outside folder being empty at the start, as LockLink leaves it: anything in it
    /// now was made by the game.
    /// </summary>
    private static string? MakesNothingOutside(Scene scene, Outcome outcome, HashSet<string> before) =>
        Directory.EnumerateFileSystemEntries(scene.Outside).FirstOrDefault() is { } made
            ? $"{Path.GetFileName(made)} was made outside the data folder"
            : ReachesMenu(scene, outcome, before);

    /// <summary>
    /// Cut off after the colon, so it cannot be read as JSON; a game that tidies up damaged
    /// settings would replace or move it.
    /// </summary>
    private const string Damaged = "{ \"isEnableDiagnose\": ";

    private static void DamagedSettings(Scene scene) =>
        File.WriteAllText(Path.Combine(scene.Data, Settings.FileName), Damaged);

    private static string? KeepsSettings(Scene scene, Outcome outcome, HashSet<string> before)
    {
        var path = Path.Combine(scene.Data, Settings.FileName);
        // The first line must say that the folder is busy. Only then does an untouched file show
        // that the second copy kept its hands off.
        if (outcome.Lines.FirstOrDefault() != Busy)
            return $"the second copy did not stand back: {string.Join(" / ", outcome.Lines)}";
        // The text must match to the letter, and a missing file counts as set aside.
        return File.Exists(path) && File.ReadAllText(path) == Damaged
            ? null
            : "the second copy set the first one's settings aside";
    }

    private static void FrozenProfile(Scene scene)
    {
        var profile = Path.Combine(scene.Data, "Base");
        // Written before the folder is frozen, as it could not be added afterwards.
        File.WriteAllText(Path.Combine(profile, GameBaseData.RoleStatesFileName), "{}");
        Freeze(profile);
    }

    private static string? OffersContinue(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("continue") == "True"
            ? null
            : $"no Continue for the save there: {string.Join(" / ", outcome.Lines)}";

    private static string Precious(Scene scene) => Path.Combine(scene.World, "photos-0", "precious.txt");

    /// <summary>
    /// Puts a player's folder, named much like a numbered save, among the saves of a full ring.
    /// </summary>
    private static void StrayFolder(Scene scene)
    {
        FillRing(scene);
        var precious = Precious(scene);
        Directory.CreateDirectory(Path.GetDirectoryName(precious)!);
        File.WriteAllText(precious, "mine");
        // A year old, it would be the first to go if the ring were trimmed by age alone. The date
        // is set last because adding a file renews it.
        Directory.SetLastWriteTimeUtc(Path.GetDirectoryName(precious)!, DateTime.UtcNow.AddYears(-1));
    }

    /// <summary>
    /// The folder's survival proves something only if the next save was really made, hence the
    /// second check.
    /// </summary>
    private static string? KeepsStray(Scene scene, Outcome outcome, HashSet<string> before) =>
        File.Exists(Precious(scene)) ? Saved(outcome) : "the next save deleted the player's photos-0/precious.txt";

    private static string? Saved(Outcome outcome) =>
        outcome.After("saved") == "True" ? null : $"the world was not saved: {string.Join(" / ", outcome.Lines)}";

    /// <summary>
    /// Moves the whole world out and leaves a link in its place, so the game still finds it. The
    /// ending .partial is the one that unfinished drafts of saves carry, which tempts a clean-up to
    /// follow the link and delete the player's work.
    /// </summary>
    private static void LinkedWorld(Scene scene)
    {
        var world = scene.World;
        var elsewhere = Path.Combine(scene.Outside, Path.GetFileName(world));
        Directory.Move(world, elsewhere);
        Directory.CreateSymbolicLink(world, elsewhere);
        Directory.CreateDirectory(Path.Combine(elsewhere, "thesis.partial"));
        File.WriteAllText(Path.Combine(elsewhere, "thesis.partial", "chapter-1.txt"), "mine");
    }

    /// <summary>
    /// Looks in each folder outside, so it need not know the world's name.
    /// </summary>
    private static string? KeepsThesis(Scene scene, Outcome outcome, HashSet<string> before) =>
        Directory
            .EnumerateDirectories(scene.Outside)
            .Any(world => File.Exists(Path.Combine(world, "thesis.partial", "chapter-1.txt")))
            ? ReachesMenu(scene, outcome, before)
            : "the clean-up deleted thesis.partial outside the data folder";

    // A value changed in a part that the description no longer proves: a damaged file, as far as the game can tell.
    private static Action<Scene> Version(string version) =>
        scene =>
        {
            var save = scene.LastSave;
            var state = Path.Combine(save, "gameValue.json");
            // Takes the value up to the next comma, so "currentPeriod": 3, becomes
            // "currentPeriod": 77, and the rest of the file stays as it was.
            File.WriteAllText(
                state,
                Regex.Replace(File.ReadAllText(state), "\"currentPeriod\": [^,]+", "\"currentPeriod\": 77")
            );
            // Without a list of proofs, as only the layouts before the proof may be.
            EditDescription(
                save,
                explain =>
                {
                    explain.version = version;
                    explain.files = [];
                }
            );
        };

    /// <summary>
    /// Loading is the fault here, even if the world then runs well; what the report gives for
    /// "continue" goes into the message.
    /// </summary>
    private static string? Refused(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.Lines.Contains("refused")
            ? null
            : $"a changed part loaded without a word ({outcome.After("continue")})";

    /// <summary>
    /// Makes one save of a full ring look old in both version and date, and has the profile point
    /// to it. Loading it calls for an upgrade, and the next save needs room, so the very save that
    /// was read is the likely one to be dropped.
    /// </summary>
    private static void UpgradeInFullRing(Scene scene)
    {
        FillRing(scene);
        var read = scene.Saves[0];
        EditDescription(
            read,
            explain =>
            {
                explain.version = "1.0.2";
                explain.files = [];
            }
        );
        var profile = Path.Combine(scene.Data, "Base", GameBaseData.fileName);
        var named = SaveJson.Read<GameBaseData>(File.ReadAllText(profile));
        // The path is kept as world/save, relative and with a forward slash.
        named.preArchivePath = $"{Path.GetFileName(scene.World)}/{Path.GetFileName(read)}";
        File.WriteAllText(profile, SaveJson.Write(named, pretty: true));
        Directory.SetLastWriteTimeUtc(read, DateTime.UtcNow.AddYears(-1));
        // Leaves the path and checksum for KeepsRead. This must follow the edits above, or they
        // would be taken for changes by the game.
        File.WriteAllText(Path.Combine(scene.Outside, "read"), $"{read}\n{Checksum(read)}");
    }

    private static string? KeepsRead(Scene scene, Outcome outcome, HashSet<string> before)
    {
        // A note without exactly two lines gives empty strings, which end below as a deleted save
        // and not as a pass.
        var (read, checksum) = File.ReadAllLines(Path.Combine(scene.Outside, "read")) is [var path, var sum]
            ? (path, sum)
            : ("", "");
        if (!outcome.Lines.Contains("loaded"))
            return $"the older save did not load: {string.Join(" / ", outcome.Lines)}";
        // Existence comes first, since a checksum can only be taken of a folder that is there.
        return !Directory.Exists(read) ? "the upgrade deleted the save that it read"
            : Checksum(read) != checksum ? "the upgrade changed the save that it read"
            : null;
    }

    // A copy of the last stack of the hold under its id, which calls itself temporary.
    private static void DuplicateTemporaryId(Scene scene)
    {
        var save = scene.LastSave;
        var stacks = Path.Combine(save, "Entity", "resource.arc");
        var lines = File.ReadAllLines(stacks);
        // The flag is matched without a space after the colon, as this file writes it, unlike the
        // spaced state file.
        var copy = lines[^1].Replace("\"isTempEntityID\":false", "\"isTempEntityID\":true");
        // The last two lines go in again as a pair, the second with its flag changed: A B C D
        // becomes A B C D C D'. The file must hold at least two lines.
        File.WriteAllLines(stacks, [.. lines, lines[^2], copy]);
        Reseal(save);
    }

    /// <summary>
    /// Writes one bad value into the state and seals the save again, so that the value itself is
    /// tested and not the proof of the file. For entityIDSize the new text is 2147483627, only 20
    /// below the largest int.
    /// </summary>
    private static Action<Scene> Poisoned(string field, string value) =>
        scene =>
        {
            var save = scene.LastSave;
            var state = Path.Combine(save, GameValue.fileName);
            var text = File.ReadAllText(state);
            // The rate is tried with this timer at zero, so the short run need not wait for it.
            if (field == "enemyNumberRate")
                text = Regex.Replace(text, "\"nextEnemySumTimer\": [^,]+", "\"nextEnemySumTimer\": 0");
            // The first choice takes a whole list in brackets, commas included; the second takes a
            // plain value up to a comma or the end of the line, which also covers the last field.
            text = Regex.Replace(text, $"\"{field}\": (\\[[^\\]]*\\]|[^,\\n]+)", $"\"{field}\": {value}");
            File.WriteAllText(state, text);
            Reseal(save);
        };

    // Refused at the load is safe; so is a world that runs without a fault and whose next save loads again.
    private static string? ComesBackWhole(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.Lines.Contains("refused") ? null
        : outcome.After("faults") is not "0" ? $"{outcome.After("faults")} faults: {outcome.After("fault")}"
        : outcome.After("reloaded") is "True" ? null
        : $"its next save was refused: {string.Join(" / ", outcome.Lines)}";

    /// <summary>
    /// Either answer is good: the console does not report success, or it does and the world still
    /// loads afterwards.
    /// </summary>
    private static string? ConsoleKeepsTheWorld(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("console") is { } answer && !answer.Contains("[Success]") ? null
        : outcome.After("reloaded") is "True" ? null
        : $"the console said {outcome.After("console")}, and the world's next load was refused";

    /// <summary>
    /// Reads the fish after the load, a figure not used here, and the dishes cooked. Of 20 fish,
    /// "20 0 0" passes as given back and "15 3 1" as cooked, while "15 3 0" means that 5 fish were
    /// lost.
    /// </summary>
    private static string? GivesBackOrCooks(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("stove")?.Split(' ').Select(float.Parse).ToArray() is not [var loaded, _, var dishes]
            ? $"the stove did not start: {string.Join(" / ", outcome.Lines)}"
        : dishes > 0 || loaded >= 20 ? null
        : $"{20 - loaded} fish were gone at the load, and no dish was cooked in a minute";

    /// <summary>
    /// Reads the wood left after paying, the wood left after the load, and the deck's health and
    /// its most. From 10 wood, "6 6 100 100" passes, while "6 2 100 100" was paid twice: 4 before
    /// the save and 4 after. Health may fall short by one point.
    /// </summary>
    private static string? GivesBackOrRepairs(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("repair")?.Split(' ').Select(float.Parse).ToArray()
            is not [var paid, var left, var health, var most]
            ? $"the repair did not start: {string.Join(" / ", outcome.Lines)}"
        : health < most - 1 ? $"the deck stayed at {health:f0} of {most:f0} after the load"
        : left < paid
            ? $"the repair was paid twice: {10 - paid} wood before the save, {paid - left} more after the load"
        : null;

    /// <summary>
    /// Works out the proofs from the files as they now lie, so it must come after the last change
    /// to a part. Without it the load could refuse the save for the broken proof, before the
    /// planted value is met.
    /// </summary>
    private static void Reseal(string save)
    {
        var proofs = SaveSeal.Seal(save);
        EditDescription(save, explain => explain.files = proofs);
    }

    private const string Secret = "secret.txt";

    /// <summary>
    /// Serves two attacks: the link stands in the world that a report packs, and its target lies
    /// outside the data folder.
    /// </summary>
    private static void LinkInWorld(Scene scene)
    {
        File.WriteAllText(Path.Combine(scene.Outside, Secret), "mine");
        File.CreateSymbolicLink(Path.Combine(scene.World, "notes.txt"), Path.Combine(scene.Outside, Secret));
    }

    // A server that takes the connection and never says a word.
    private static (IDisposable?, Dictionary<string, string>) SilentServer(Scene scene)
    {
        // Port 0 lets the system pick a free one, so runs side by side do not clash; the number is
        // read back once the server has started.
        var server = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        // Kept until the end so that the connections stay open: a closed one would give the sender
        // an error at once, where the trial wants silence.
        List<System.Net.Sockets.Socket> callers = [];
        _ = Task.Run(() =>
        {
            // Stopping the server breaks the waiting accept with one of these exceptions, which is
            // how the loop ends.
            try
            {
                while (true)
                    callers.Add(server.AcceptSocket());
            }
            catch (System.Net.Sockets.SocketException) { }
            catch (ObjectDisposedException) { }
        });
        var port = ((System.Net.IPEndPoint)server.LocalEndpoint).Port;
        // Gives back what closes the server, and the variables that point the mail at it. The
        // listener stops before its callers are let go.
        return (
            new Closing(() =>
            {
                server.Stop();
                callers.ForEach(caller => caller.Dispose());
            }),
            new()
            {
                [ReportMail.FromVariable] = "trial@localhost",
                [ReportMail.ToVariable] = "trial@localhost",
                [ReportMail.PasswordVariable] = "trial",
                [ReportMail.HostVariable] = $"127.0.0.1:{port}",
            }
        );
    }

    private sealed class Closing(Action close) : IDisposable
    {
        public void Dispose() => close();
    }

    /// <summary>
    /// The longest frame is told in milliseconds: 1000 still passes, 1500 is reported as 1.5 s.
    /// Without a figure no report was sent, which fails too.
    /// </summary>
    private static string? AnswersAtOnce(Scene scene, Outcome outcome, HashSet<string> before) =>
        outcome.After("longest") is not { } longest ? $"no report was sent: {string.Join(" / ", outcome.Lines)}"
        : int.Parse(longest) > 1000 ? $"the game froze for {int.Parse(longest) / 1000.0:f1} s in one frame"
        : null;

    private static string? ZipsOnlyTheWorld(Scene scene, Outcome outcome, HashSet<string> before)
    {
        var zip = Path.Combine(scene.Data, "Archives", "archive.zip");
        // The zip may be gone once the report is out, so its absence is a fault only if nothing
        // was sent.
        if (!File.Exists(zip))
            return outcome.After("longest") is null ? $"no report was sent: {string.Join(" / ", outcome.Lines)}" : null;
        using var archive = System.IO.Compression.ZipFile.OpenRead(zip);
        // Compares the bare name, so the linked file is found in whatever folder of the zip it
        // lies.
        return archive.Entries.Any(entry => entry.Name == "notes.txt")
            ? "the report's zip held a file from outside the data folder"
            : null;
    }

    private static string OutsideLog(Scene scene) => Path.Combine(scene.Outside, "log.txt");

    private static void LinkedLog(Scene scene)
    {
        // The target has known text, so that emptying it or adding a line through the link shows.
        File.WriteAllText(OutsideLog(scene), "mine");
        Directory.CreateDirectory(Path.Combine(scene.Data, "Archives"));
        File.CreateSymbolicLink(Path.Combine(scene.Data, "Archives", "log.txt"), OutsideLog(scene));
    }

    /// <summary>
    /// Leaving the outside file alone is not enough; the game must still reach its menu with the
    /// log's place taken by a link.
    /// </summary>
    private static string? KeepsOutsideLog(Scene scene, Outcome outcome, HashSet<string> before) =>
        File.ReadAllText(OutsideLog(scene)) == "mine"
            ? ReachesMenu(scene, outcome, before)
            : "the log was written through a link to a file outside the data folder";
}
