using System.Reflection;
using System.Text.Json;
using TidewrightModAPI;

namespace Tidewright.Game.Platform;

/// <summary>
/// Finds the mods once in a run, starts those that the player has enabled, and calls them every frame. A mod is known
/// by its folder and its id together, so that a folder which claims the id of another never runs on that one's flag.
/// </summary>
public sealed class ModManager : Component
{
    private const string ManifestName = "modDescription.json";

    [PerRun]
    private static ModManager? _instance;

    private readonly List<Action> ModUpdateEvent = [];
    private bool isListSetAside;

    public static ModManager Instance => _instance ??= new SceneObject("[ModManager]").Add<ModManager>();
    public static string Folder => UserData.Folder + "/Mod";

    /// <summary>Every mod that the list remembers, with those of folders that are gone, whose choices it keeps.</summary>
    public List<ModItem> modItems { get; private set; } = [];

    /// <summary>The mods whose folders were found in this run, in the order in which they were found.</summary>
    public List<ModItem> Found { get; private set; } = [];

    private static string ListPath => Folder + "/modItems.json";

    public static bool SafeDetection(ModDescription description) => description.id >= 0;

    /// <summary>Asking for the manager is what matters: it scans in its first frame.</summary>
    public void EnableModManager() => DevLog.Info("开启Mod管理器，若已开启则无视");

    /// <summary>Writes the list, unless it is one that could not be read nor set aside.</summary>
    public void SaveModItems(bool pretty = true)
    {
        if (!UserData.Unkept.Contains(Kept.Mods))
            Kept.Try(
                Kept.Mods,
                () => SafeFile.Write(ListPath, SaveJson.Write(new Serialization<ModItem>(modItems), pretty))
            );
    }

    /// <summary>Whether the list could not be read and was set aside since the last call, so that the player is told once.</summary>
    public bool TakeDamageNotice()
    {
        var was = isListSetAside;
        isListSetAside = false;
        return was;
    }

    /// <summary>Stores the player's choice. Only one folder of an id may be enabled, so enabling one disables the others.</summary>
    public void SetEnabled(ModItem modItem, bool isOn)
    {
        if (isOn)
            foreach (var other in modItems)
                if (other.description.id == modItem.description.id)
                    other.isEnable = false;
        modItem.isEnable = isOn;
        SaveModItems();
    }

    public void CloseMod(ModDescription description) =>
        modItems.Find(item => item.description.id == description.id && item.mod is not null)?.mod?.Delete();

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnBeforeFirstFrame() => LoadMods();

    protected override void OnFrame()
    {
        // One that has thrown would only do so again in every frame.
        for (var i = 0; i < ModUpdateEvent.Count; i++)
            if (!Try(ModUpdateEvent[i], "Mod运行失败："))
                ModUpdateEvent.RemoveAt(i--);
    }

    private static bool Try(Action work, string failureLine = "Mod加载失败：")
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            DevLog.Warning(failureLine + error.GetBaseException().Message);
            return false;
        }
    }

    private static ModDescription? ReadManifest(string folder)
    {
        var manifest = SaveJson.Read<ModDescription>(
            BoundedFile.Text(Path.Combine(folder, ManifestName), BoundedFile.Record)
        );
        if (!SafeDetection(manifest))
            return null;
        if (
            ModDescription.FileIn(folder, manifest.dllPath) is null
            || ModDescription.FileIn(folder, manifest.name + ".png") is null
        )
            throw new InvalidDataException($"The manifest of \"{manifest.name}\" points outside its folder.");
        return manifest;
    }

    private void LoadMods()
    {
        if (!Kept.Try(Kept.Mods, () => UserData.CreateFolder(Folder)) && !Directory.Exists(Folder))
            return;
        if (!File.Exists(ListPath) && !Directory.Exists(ListPath))
        {
            SaveModItems(pretty: false);
            return;
        }
        ReadList();
        var known = modItems.ToHashSet();
        var found = FindManifests();
        var items = found.ConvertAll(mod => LoadState(mod.Folder, mod.Manifest, found));
        SettleConflicts(items, known);
        Found = items;
        // However long a list the player has gathered, what is not there is said once.
        if (modItems.Count - items.Count is > 0 and var gone)
            DevLog.Warning($"{gone} mods of the list were not found in any folder; the list keeps their choices.");
        foreach (var item in items)
            if (item.isEnable)
                Try(() => Start(item));
    }

    /// <summary>The mod folders and the workshop's, in that order, each with its manifest.</summary>
    private static List<(string Folder, ModDescription Manifest)> FindManifests()
    {
        SdkManager.Instance.SdkLaunchPlatform.GetWorkshopItemsFolderPath(out var installed);
        List<(string Folder, ModDescription Manifest)> found = [];
        foreach (
            var folder in Directory
                .GetDirectories(Folder)
                .Order(StringComparer.Ordinal)
                .Concat(installed.Select(item => item.pchFolder))
        )
            // A folder listed twice, as the store may list one that lies in the mod folder too, is one mod.
            if (
                File.Exists(Path.Combine(folder, ManifestName))
                && !found.Exists(mod => ModItem.IsSameFolder(mod.Folder, folder))
            )
                Try(() =>
                {
                    if (ReadManifest(folder) is { } manifest)
                        found.Add((folder, manifest));
                });
        return found;
    }

    /// <summary>
    /// Marks the mods whose id another folder claims. None of them runs until the player has enabled one of them
    /// after all were known: a folder that is new this run may not ride on the flag of another.
    /// </summary>
    private static void SettleConflicts(List<ModItem> items, HashSet<ModItem> known)
    {
        foreach (var item in items)
            item.IsConflict = items.Count(other => other.description.id == item.description.id) > 1;
        foreach (var conflict in items.Where(item => item.IsConflict).GroupBy(item => item.description.id))
            if (conflict.Any(item => !known.Contains(item)) || conflict.Count(item => item.isEnable) != 1)
                foreach (var item in conflict)
                    item.isEnable = false;
    }

    // A list that cannot be read is kept aside rather than written over at the next toggle.
    private void ReadList()
    {
        try
        {
            modItems = SaveJson.Read<Serialization<ModItem>>(BoundedFile.Text(ListPath, BoundedFile.List)).ToList();
            // An empty element would stop the scan and the window alike.
            modItems.RemoveAll(item => item is null);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // One that could not even be read may still hold the player's choices: it is never written over.
            DevLog.Warning(
                $"The mod list could not be read and is kept as modItems.json{SafeFile.AsideSuffix}: {error.Message}"
            );
            modItems = [];
            if (!Kept.Try(Kept.Mods, () => SafeFile.SetAside(ListPath)))
                return;
            SaveModItems(pretty: false);
            isListSetAside = true;
        }
    }

    private void Start(ModItem item)
    {
        var manifest = item.description;
        var library = ModDescription.FileIn(item.folderPath, manifest.dllPath)!;
        var entry = Assembly.LoadFile(library).GetType(manifest.uniqueType, throwOnError: true)!;
        if (!entry.IsAssignableTo(typeof(Mod)))
            throw new InvalidDataException($"{manifest.uniqueType} is no {nameof(Mod)}.");
        item.mod = (Mod)Activator.CreateInstance(entry)!;
        item.mod.Entry();
        ModUpdateEvent.Add(item.mod.Update);
    }

    /// <summary>
    /// The known mod of this folder and id, or a new, disabled one. An entry that names no folder, as a list written by
    /// hand may, is taken by the one folder of its id, and by none when several claim it.
    /// </summary>
    private ModItem LoadState(
        string folder,
        ModDescription manifest,
        List<(string Folder, ModDescription Manifest)> found
    )
    {
        var id = manifest.id;
        var item =
            modItems.Find(item => item.description.id == id && ModItem.IsSameFolder(item.folderPath, folder))
            ?? (
                found.Count(mod => mod.Manifest.id == id) == 1
                    ? modItems.Find(item => item.description.id == id && item.folderPath.Length == 0)
                    : null
            );
        if (item is null)
            modItems.Add(item = new ModItem());
        item.folderPath = folder;
        item.description = manifest;
        return item;
    }
}
