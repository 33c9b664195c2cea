namespace Tidewright.Game.Framework;

/// <summary>The names that scenes, layers, tags and the archives go by.</summary>
public static class Constants
{
    /// <summary>Shown in the menu and stamped on every save.</summary>
    public const string appVersion = "1.2.0";
    public const string localRootPath = "Archives";

    public const string layerInSea = "InSea";
    public const string layerOnSea = "OnSea";
    public const string layerSupport = "Support";
    public const string layerSky = "Sky";

    public const string tagBiology = "Biology";
    public const string tagLand = "Land";
    public const string tagShip = "Ship";

    public const string sceneStart = "StartScene";
    public const string sceneMainMenu = "MainMenuScene";
    public const string sceneStory = "StoryScene";
    public const string sceneMain = "MainScene";
    public const string sceneBusy = "BusyScene";

    public static string archivesPath => UserData.Folder + "/Archives/";

    /// <summary>Where the main menu's developer link leads; empty unless the deployment names an address.</summary>
    public static string liveURL => Environment.GetEnvironmentVariable("TIDEWRIGHT_LIVE_URL") ?? "";

    /// <summary>Where the community link leads; empty likewise.</summary>
    public static string communityURL => Environment.GetEnvironmentVariable("TIDEWRIGHT_COMMUNITY_URL") ?? "";
}
