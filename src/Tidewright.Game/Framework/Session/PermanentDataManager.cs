namespace Tidewright.Game.Framework;

/// <summary>The only channel between scenes: the menus leave the player's choices here and the world picks them up.</summary>
public sealed class PermanentDataManager : Component
{
    public const string isNewWorld = "isNewWorld";
    public const string isInitMainOption = "isInitMainOption";
    public const string isAgreement = "isAgreement";
    public const string isEnableDiagnose = "isEnableDiagnose";
    public const string isEnablePermanentDeath = "isEnablePermanentDeath";
    public const string isEnableConsole = "isEnableConsole";
    public const string isEnableQuickTutorial = "isEnableQuickTutorial";
    public const string isEnableTutorial = "isEnableTutorial";
    public const string difficultyMode = "difficultyMode";
    public const string randomState = "randomState";
    public const string gameExplain = "gameExplain";
    public const string gameBaseData = "gameBaseData";
    public const string shipName = "shipName";
    public const string mapSeed = "mapSeed";
    public const string seasonKind = "seasonKind";
    public const string rolePropertys = "rolePropertys";
    public const string archivePath = "archivePath";
    public const string takeResources = "takeResources";
    public const string mapScaleKind = "mapScaleKind";
    public const string HasSeaWave = "HasSeaWave";
    public const string worldOptionValue = "worldOptionValue";

    private readonly Dictionary<string, object> globalDatas = [];

    [PerRun]
    public static PermanentDataManager Instance { get; private set; } = null!;

    /// <summary>Whether the world in the main scene starts fresh and not from a save.</summary>
    public static bool IsNewWorld => Instance.GetGlobalData<bool>(isNewWorld);

    /// <summary>A flag of the settings; a missing key gives the fallback, and so does one that holds neither 0 nor 1.</summary>
    public static bool GetBoolPlayPrefs(string key, bool fallback = false) => Settings.GetFlag(key, fallback);

    public static void SetBoolPlayPrefs(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    /// <exception cref="KeyNotFoundException">Readers of optional keys ask <see cref="HasGlobalKey"/> first.</exception>
    public T GetGlobalData<T>(string key) => (T)globalDatas[key];

    public void SetGlobalData(string key, object value) => globalDatas[key] = value;

    public bool HasGlobalKey(string key) => globalDatas.ContainsKey(key);

    public bool RemoveGlobalData(string key) => globalDatas.Remove(key);

    public void ClearGlobalDatas() => globalDatas.Clear();

    public void IntoGameMainScene() => ChangeScene(Constants.sceneStory);

    public void ReturnMainMenu() => ChangeScene(Constants.sceneMainMenu);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
        if (!Settings.Has(isEnableDiagnose))
            SetBoolPlayPrefs(isEnableDiagnose, true);
        SetGlobalData(isNewWorld, false);
        SetGlobalData(randomState, Chance.State);
        SetGlobalData(gameExplain, new GameExplain());
    }

    private static void ChangeScene(string scene) =>
        ScenesMgr.GetInstance().LoadScene(scene, EventCenter.GetInstance().Clear);
}
