namespace Tidewright.Game.Platform;

/// <summary>No platform at all: it keeps nothing and gives neutral answers, so that the whole game runs without one.</summary>
public class DefaultPlatformSDK : Component, ISdkLaunchPlatform
{
    public string FilterDirtyWords(string words) => words;

    public void Reach_Achievement(AchievementType ach_type) { }

    public void Remove_Achievement(AchievementType ach_type) { }

    public void Clear_AllArchievements() { }

    public bool GetDataStat(DataStatType stat_type, out int data)
    {
        data = 0;
        return true;
    }

    public bool SetDataStat(DataStatType stat_type, int data) => true;

    public void CreateWorkshopItem(ModUpdateInfo modUpdateInfo) { }

    public void UpdateWorkshopItem(ModUpdateInfo modUpdateInfo) { }

    public void GetWorkshopItemsFolderPath(out List<ModInstallInfo> modInstallInfos) => modInstallInfos = [];

    public void GetUserInfo(out PlatformUserInfo platformUserInfo) => platformUserInfo = new();
}
