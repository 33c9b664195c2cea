namespace Tidewright.Game.UI;

/// <summary>
/// The three scenes before a world: the launch, the main menu and the story; and the one of a copy of the game that
/// finds its data folder taken.
/// </summary>
public static class MenuScenes
{
    public static void BuildStart()
    {
        Add<ScreenManager>();
        Add<StartScenePanel>();
        Add<StartSceneManager>();
        Add<DiagnoseController>();
        if (!VersionMode.isMQuorv)
            return;
        Theme.BestFitTextSize = PortalAdapters.fontSizeMin;
        Add<MQuorvSdkLaunch>();
        Add<MQuorvCutscene>();
    }

    public static void BuildMainMenu() => Add<MainMenuPanel>();

    public static void BuildStory() => Add<NarratorPanel>();

    public static void BuildBusy() => Add<FolderBusyPanel>();

    private static void Add<T>()
        where T : Component, new() => Template.Of<T>().Instantiate();
}
