namespace Tidewright.Game.Platform;

/// <summary>Everything that the game asks of a store or game platform. No operation may throw.</summary>
public interface ISdkLaunchPlatform
{
    string? FilterDirtyWords(string words);

    void Reach_Achievement(AchievementType ach_type);

    void Remove_Achievement(AchievementType ach_type);

    void Clear_AllArchievements();

    /// <summary>True when the platform holds a value.</summary>
    bool GetDataStat(DataStatType stat_type, out int data);

    bool SetDataStat(DataStatType stat_type, int data);

    void CreateWorkshopItem(ModUpdateInfo modUpdateInfo);

    void UpdateWorkshopItem(ModUpdateInfo modUpdateInfo);

    void GetWorkshopItemsFolderPath(out List<ModInstallInfo> modInstallInfos);

    void GetUserInfo(out PlatformUserInfo platformUserInfo);
}
