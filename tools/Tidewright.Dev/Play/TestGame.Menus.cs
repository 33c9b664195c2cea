namespace Tidewright.Dev.Play;

// The ways into and out of a world that lead through the main menu.
public sealed partial class TestGame
{
    /// <summary>The folder of the save that was last written or loaded.</summary>
    public string SaveFolder => PermanentDataManager.Instance.GetGlobalData<string>(PermanentDataManager.archivePath);

    public TestGame LeaveToMenu(bool save)
    {
        SceneMenuPanel.GoMainMenu(save);
        WaitForScene(Constants.sceneMainMenu);
        return this;
    }

    /// <summary>Proves a save whole again after its files were changed, as if the game had written them so.</summary>
    public static void Reseal(string saveFolder)
    {
        var explain = ArchiveExplain.LoadGet(saveFolder)!;
        explain.files = SaveSeal.Seal(saveFolder);
        File.WriteAllText(saveFolder + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
    }

    /// <summary>Enters a save folder; if it cannot be loaded, the game is back at the menu afterwards.</summary>
    public TestGame Load(string saveFolder)
    {
        var load = ArchiveItemPanel.LoadArchiveAsync(saveFolder);
        RunUntil(() => load.IsDone);
        Step(4);
        return this;
    }
}
