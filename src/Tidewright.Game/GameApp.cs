namespace Tidewright.Game;

/// <summary>The game as a host sees it: an assembly to start the engine with, and a way to begin.</summary>
public static class GameApp
{
    /// <summary>
    /// Defines the scenes and enters the first. The engine must have been started. A data folder that another running
    /// game holds is left untouched: this one only says so.
    /// </summary>
    public static void Launch()
    {
        GameLayers.Define();
        GameButton.Install();
        if (UserData.Claim == FolderClaim.Busy)
        {
            Stage.Define(Constants.sceneBusy, MenuScenes.BuildBusy);
            Stage.Load(Constants.sceneBusy);
            return;
        }
        Stage.Define(Constants.sceneStart, MenuScenes.BuildStart);
        Stage.Define(Constants.sceneMainMenu, MenuScenes.BuildMainMenu);
        Stage.Define(Constants.sceneStory, MenuScenes.BuildStory);
        Stage.Define(Constants.sceneMain, MainScene.Build, isWorld: true);

        new SceneObject(nameof(PermanentDataManager)).Add<PermanentDataManager>();
        Stage.Load(Constants.sceneStart);
    }
}
