namespace Tidewright.Game.Platform;

/// <summary>
/// No platform at all: it gives neutral answers, but keeps the statistics as a platform would, in the data folder, so
/// that the counts towards achievements go on through loads and from world to world.
/// </summary>
public class DefaultPlatformSDK : Component, ISdkLaunchPlatform
{
    public const string StatsFileName = "stats.json";

    // A counter can rise in every frame, as the gold does; the file follows at this pace, and when the game closes.
    private const float WriteSeconds = 5;

    private Dictionary<string, int>? stats;
    private bool isChanged;
    private float sinceChange;

    private static string StatsPath => Path.Combine(UserData.Folder, "Base", StatsFileName);

    private Dictionary<string, int> Stats => stats ??= ReadStats();

    public string FilterDirtyWords(string words) => words;

    public void Reach_Achievement(AchievementType ach_type) { }

    public void Remove_Achievement(AchievementType ach_type) { }

    public void Clear_AllArchievements() { }

    public bool GetDataStat(DataStatType stat_type, out int data)
    {
        data = Stats.GetValueOrDefault(stat_type.ToString());
        return true;
    }

    public bool SetDataStat(DataStatType stat_type, int data)
    {
        Stats[stat_type.ToString()] = data;
        isChanged = true;
        return true;
    }

    public void CreateWorkshopItem(ModUpdateInfo modUpdateInfo) { }

    public void UpdateWorkshopItem(ModUpdateInfo modUpdateInfo) { }

    public void GetWorkshopItemsFolderPath(out List<ModInstallInfo> modInstallInfos) => modInstallInfos = [];

    public void GetUserInfo(out PlatformUserInfo platformUserInfo) => platformUserInfo = new();

    protected override void OnFrame()
    {
        if (isChanged && (sinceChange += Time.RealDelta) >= WriteSeconds)
            WriteStats();
    }

    protected override void OnDestroyed()
    {
        if (isChanged)
            WriteStats();
    }

    private void WriteStats()
    {
        (isChanged, sinceChange) = (false, 0);
        if (UserData.Unkept.Contains(Kept.Statistics))
            return;
        Kept.Try(
            Kept.Statistics,
            () => SafeFile.Write(StatsPath, SaveJson.Write(new Serialization<string, int>(Stats), pretty: true))
        );
    }

    // A damaged file is set aside, so that the next write does not bury what a repair could still read.
    private static Dictionary<string, int> ReadStats()
    {
        try
        {
            return File.Exists(StatsPath)
                ? SaveJson
                    .Read<Serialization<string, int>>(BoundedFile.Text(StatsPath, BoundedFile.Record))
                    .ToDictionary()
                : [];
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or UnreadableFileException)
        {
            DevLog.Warning("The statistics file is damaged and has been set aside.");
            Kept.Try(Kept.Statistics, () => SafeFile.SetAside(StatsPath));
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Counted afresh, and never written over what may still be read in a later run.
            DevLog.Warning($"The statistics could not be read: {error.Message}");
            UserData.CannotKeep(Kept.Statistics);
            return [];
        }
    }
}
