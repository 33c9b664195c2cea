namespace Tidewright.Game.Framework;

/// <summary>
/// Saves and loads the open world as a fixed sequence of parts: once shortly after a new world begins, at every dawn and
/// on request. A world that could not be loaded is left at once and never saved.
/// </summary>
public sealed class ArchiveManager : SceneService<ArchiveManager>
{
    private const float FirstSaveDelay = 1;

    private List<IArchive> archives = [];
    private Action? LoadComplete;
    private bool isLoadComplete;
    private bool isSavingBarred;

    // The folder that the new-world page made, which holds no world yet.
    private string? placeholder;

    // The save that this world was loaded from, which stays among its saves while it plays.
    private string? readFrom;

    /// <summary>The current save folder, or the one being written while the parts save.</summary>
    public string DirectoryPath { get; set; } = "";

    /// <summary>While the parts save, the save that the world was last saved to or loaded from.</summary>
    public string SavedBefore { get; private set; } = "";

    private static PermanentDataManager Globals => PermanentDataManager.Instance;

    /// <summary>Saves into a new folder. A failure gives false, is told in the feed and leaves the older saves as they were.</summary>
    public bool UnifiedSave()
    {
        if (isSavingBarred)
            return true;
        var previous = SavedBefore = DirectoryPath;
        try
        {
            DirectoryPath = SaveFolders.Publish(SaveFolders.WorldOf(previous), SaveParts, readFrom);
            GameManager.Instance.playerArchive.Published(DirectoryPath);
        }
        catch (Exception error)
        {
            DirectoryPath = previous;
            // A full or protected disk is no fault of the game: the player is told, and no report is offered.
            if (error is IOException or UnauthorizedAccessException)
            {
                UserData.CannotKeep(Kept.Saves);
                DevLog.Warning($"The game could not be saved: {error.Message}");
            }
            else
            {
                DevLog.Exception(error);
            }
            LogPanel.OnLog(
                Tr("The game could not be saved. Your earlier saves are safe."),
                Picture.Named("ui/icons/warning"),
                ColorKind.Red
            );
            return false;
        }
        Globals.SetGlobalData(PermanentDataManager.archivePath, DirectoryPath);
        if (placeholder is not null)
            SaveFolders.Discard(placeholder);
        placeholder = null;
        LogPanel.LogSaved();
        return true;
    }

    /// <summary>Runs once every part has loaded, or at once if they have. In a new world it never runs.</summary>
    public void OnLoadConplete(Action action)
    {
        if (isLoadComplete)
            action();
        else
            LoadComplete += action;
    }

    /// <summary>Deletes the world with all its saves, for good: the scene runs on but is not saved again.</summary>
    public void UnloadArchive()
    {
        isSavingBarred = true;
        SaveFolders.Delete(SaveFolders.WorldOf(DirectoryPath));
    }

    protected override void OnBeforeFirstFrame()
    {
        DirectoryPath = Globals.GetGlobalData<string>(PermanentDataManager.archivePath);
        archives = Parts(GameManager.Instance);
        GameTimeManager.Instance.PeriodUpdateAction += () => UnifiedSave();
        if (PermanentDataManager.IsNewWorld)
        {
            placeholder = DirectoryPath;
            StartRoutine(FirstSave());
        }
        else
        {
            UnifiedLoad();
        }
    }

    // Later parts look up what earlier ones restored: persons by id, and the map's size in the world state.
    private static List<IArchive> Parts(GameManager game) =>
        [
            OptionController.Instance, // 1
            game.entityArchive, // 2
            TechTreeManager.Instance, // 3
            game.gameValue, // 4
            game.playerArchive, // 5
            GameEventController.Instance, // 6
            OccultManager.Instance, // 7
            RoleUtilManager.Instance, // 8
            GermManager.Instance, // 9
            RadiationManager.Instance, // 10
            PlotManager.Instance, // 11
            SideTaskManager.Instance, // 12
        ];

    private void SaveParts(string folder)
    {
        DirectoryPath = folder;
        archives.ForEach(part => part.Save());
    }

    private void UnifiedLoad()
    {
        try
        {
            // Not one part is read from a save that is not whole: a damaged file would come back as an empty one.
            readFrom = DirectoryPath;
            var explain = SaveSeal.Prove(DirectoryPath);
            var isOld = explain.AskIterate();
            if (isOld)
                explain.OnIterate();
            foreach (var part in archives)
            {
                part.Load();
                if (part is not GameValue state)
                    continue;
                explain.UpgradeLoaded(state);
                GameManager.Instance.entityArchive.CheckNextId(state);
            }
            isLoadComplete = true;
            LoadComplete?.Invoke();

            // The old save stays as it was found; the upgraded world is kept as a save of this version.
            if (isOld)
                UnifiedSave();
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
            Abandon(error);
        }
    }

    // Half a world must not see even one frame.
    private void Abandon(Exception error)
    {
        isSavingBarred = true;
        foreach (var root in Stage.Roots.ToList())
            if (!root.OutlivesScenes)
                root.IsActiveSelf = false;
        MainMenuPanel.ReportLoadFailure(DirectoryPath, error);
        SceneMenuPanel.GoMainMenu(isSave: false);
    }

    private Routine FirstSave()
    {
        yield return Wait.Seconds(FirstSaveDelay);
        UnifiedSave();
    }
}
