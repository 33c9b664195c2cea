using System.Reflection;
using TidewrightModAPI;

namespace Tidewright.Game.Platform;

/// <summary>Finds the mods once in a run, starts those that the player has enabled, and calls them every frame.</summary>
public sealed class ModManager : Component
{
    private const string ManifestName = "modDescription.json";

    [PerRun]
    private static ModManager? _instance;

    private readonly List<Action> ModUpdateEvent = [];

    public static ModManager Instance => _instance ??= new SceneObject("[ModManager]").Add<ModManager>();
    public static string Folder => UserData.Folder + "/Mod";

    public List<ModItem> modItems { get; private set; } = [];

    private static string ListPath => Folder + "/modItems.json";

    public static bool SafeDetection(ModDescription description) => description.id >= 0;

    /// <summary>Asking for the manager is what matters: it scans in its first frame.</summary>
    public void EnableModManager() => DevLog.Info("开启Mod管理器，若已开启则无视");

    public void SaveModItems(bool pretty = true) =>
        SafeFile.Write(ListPath, SaveJson.Write(new Serialization<ModItem>(modItems), pretty));

    public void CloseMod(ModDescription description) => Find(description)?.mod?.Delete();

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

    private ModItem? Find(ModDescription description) => modItems.Find(item => item.description.id == description.id);

    private void LoadMods()
    {
        Directory.CreateDirectory(Folder);
        if (!File.Exists(ListPath))
        {
            SaveModItems(pretty: false);
            return;
        }
        Try(() => modItems = SaveJson.Read<Serialization<ModItem>>(File.ReadAllText(ListPath)).ToList());
        SdkManager.Instance.SdkLaunchPlatform.GetWorkshopItemsFolderPath(out var installed);
        foreach (
            var folder in Directory
                .GetDirectories(Folder)
                .Order(StringComparer.Ordinal)
                .Concat(installed.Select(item => item.pchFolder))
        )
            if (File.Exists(Path.Combine(folder, ManifestName)))
                Try(() => LoadMod(folder));
    }

    private void LoadMod(string folder)
    {
        var manifest = SaveJson.Read<ModDescription>(File.ReadAllText(Path.Combine(folder, ManifestName)));
        if (!SafeDetection(manifest))
            return;
        var library = ModDescription.FileIn(folder, manifest.dllPath);
        if (library is null || ModDescription.FileIn(folder, manifest.name + ".png") is null)
            throw new InvalidDataException($"The manifest of \"{manifest.name}\" points outside its folder.");
        var item = LoadState(folder, manifest);
        if (!item.isEnable)
            return;
        var entry = Assembly.LoadFile(library).GetType(manifest.uniqueType, throwOnError: true)!;
        if (!entry.IsAssignableTo(typeof(Mod)))
            throw new InvalidDataException($"{manifest.uniqueType} is no {nameof(Mod)}.");
        item.mod = (Mod)Activator.CreateInstance(entry)!;
        item.mod.Entry();
        ModUpdateEvent.Add(item.mod.Update);
    }

    private ModItem LoadState(string folder, ModDescription manifest)
    {
        if (Find(manifest) is not { } item)
            modItems.Add(item = new ModItem { folderPath = folder });
        item.description = manifest;
        return item;
    }
}
