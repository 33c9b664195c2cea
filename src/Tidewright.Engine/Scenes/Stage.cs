namespace Tidewright.Engine.Scenes;

/// <summary>The running scene and the way to the next one. A scene is a name and the code that builds its objects.</summary>
public static class Stage
{
    [PerRun]
    private static readonly Dictionary<string, (Action Build, bool IsWorld)> Scenes = [];

    [PerRun]
    private static SceneLoad? next;

    public static ListView<SceneObject> Roots => new(RootList);

    [PerRun]
    public static string SceneName { get; private set; } = "";

    /// <summary>True in the hooks of objects that go because their scene does, not because they died.</summary>
    public static bool IsUnloading { get; private set; }

    internal static List<SceneObject> RootList { get; } = [];

    /// <param name="isWorld">Whether statics marked <see cref="PerWorldAttribute"/> end with this scene.</param>
    public static void Define(string name, Action build, bool isWorld = false) => Scenes[name] = (build, isWorld);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => LoadInBackground(name).Progress = 1;

    /// <summary>Lets the present scene run on for some frames, or for as long as the caller holds the new one back.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        next = Scenes.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"No scene \"{name}\".");

    /// <summary>The first such component in the scene. It walks the tree, so keep what it finds.</summary>
    public static T? Find<T>(bool activeOnly = true)
        where T : class => FindAll<T>(activeOnly).FirstOrDefault();

    public static List<T> FindAll<T>(bool activeOnly = true)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if (root.IsActive || !activeOnly)
                root.CollectInChildren(found, activeOnly);
        return found;
    }

    internal static void ChangeSceneIfAsked()
    {
        if (next is not { } load || !load.Advance())
            return;
        next = null;
        Unload(everything: false);
        SceneName = load.SceneName;
        DevLog.Guard(Scenes[SceneName].Build);
        load.IsDone = true;
    }

    internal static void Unload(bool everything)
    {
        IsUnloading = true;
        // Youngest first, so that managers outlast what they manage; again, since dying objects may create others.
        while (RootList.FindLast(root => everything || !root.OutlivesScenes) is { } root)
            root.DestroyNow();
        Lifecycle.RunDestruction();
        IsUnloading = false;
        if (Scenes.TryGetValue(SceneName, out var scene) && scene.IsWorld)
            Statics.EndWorld();
    }
}
