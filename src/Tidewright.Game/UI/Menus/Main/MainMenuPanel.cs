namespace Tidewright.Game.UI;

public enum MenuPage
{
    Main,
    Begin,
    Credits,
    Create,
    Options,
    Mods,
    Progress,
}

/// <summary>The main menu: it shows one page at a time, reads the profile, and offers to continue the last save.</summary>
public sealed partial class MainMenuPanel : Component
{
    [PerRun]
    private static Action? loadFailure;

    public readonly GameBaseData gameBaseData = new();

    private readonly Dictionary<MenuPage, SceneObject> panels = [];
    private MainOptionPanel optionPanel = null!;
    private LoadSceneTipPanel loadTip = null!;

    /// <summary>The save that "Continue" leads to, if there is one.</summary>
    public ArchiveExplain? LastSave { get; private set; }

    /// <summary>Has the menu explain, when it next opens, why the player is back in it.</summary>
    public static void ReportLoadFailure(string save, Exception error) =>
        loadFailure = error is SaveTooNewException tooNew ? () => TellOfNewerSave(tooNew.Version) : Refuse(save);

    public static void ReturnMainBGM() => MusicMgr.GetInstance().PlayBKMusic("music-title");

    public void OpenPanelSwitch(MenuPage index)
    {
        foreach (var (page, panel) in panels)
            panel.IsActiveSelf = page == index;
    }

    public void ReturnMainMenuClick()
    {
        if (TutorialManager.IsDoing)
        {
            TutorialManager.OnModuleEnd(isSuccess: false);
            RenewCreatePage();
        }
        UpdateContinueGameButton();
        OpenPanelSwitch(MenuPage.Main);
    }

    public void CreateArchiveClick() => OpenPanelSwitch(MenuPage.Create);

    /// <summary>Opens the new-world page with the tutorial's own sea.</summary>
    public void StartTutorial()
    {
        TutorialManager.RestartTutorial();
        RenewCreatePage();
        CreateArchiveClick();
    }

    /// <summary>Enters a save, upgrading it first if an older version wrote it.</summary>
    public void Resume(ArchiveExplain save)
    {
        if (save.IsNewer)
        {
            TellOfNewerSave(save.version);
            return;
        }
        if (!ArchiveItemPanel.TryIterate(save, out var notice))
        {
            Refuse(save.Folder)();
            UpdateContinueGameButton();
            return;
        }
        loadTip.SceneObject.IsActiveSelf = true;
        StartRoutine(loadTip.Load(save.Folder, notice));
    }

    /// <summary>
    /// Reads the last save's description again. A save that has gone is forgotten; one whose description is damaged
    /// is refused like any other, and "Continue" leads to the one before it.
    /// </summary>
    public void UpdateContinueGameButton()
    {
        var folder = gameBaseData.PreArchivePath;
        LastSave = folder.Length > 0 ? ArchiveExplain.LoadGet(folder) : null;
        if (LastSave is not null || gameBaseData.preArchivePath.Length == 0)
            return;
        var (remembered, tell) = (gameBaseData.preArchivePath, (Action?)null);
        if (folder.Length > 0 && Directory.Exists(folder))
            tell = Refuse(folder);
        if (gameBaseData.preArchivePath != remembered)
        {
            UpdateContinueGameButton();
        }
        else
        {
            gameBaseData.preArchivePath = "";
            gameBaseData.Save();
        }
        tell?.Invoke();
    }

    protected override void OnBeforeFirstFrame()
    {
        MusicMgr.GetInstance().ClearSound();
        optionPanel.OnEffectOption();
        OpenPanelSwitch(MenuPage.Main);
        MainMenuAdapt.AdaptPlatform(optionPanel);
        ModManager.Instance.EnableModManager();
        ReturnMainBGM();
        gameBaseData.Publish();
        if (!gameBaseData.Load())
            MessageWindow.Tell(
                Tr("Your profile was damaged"),
                Tr(
                    "Medals and unlocked crew may be missing. The damaged file has been set aside, and your saves are untouched."
                )
            );
        DevLog.Guard(SaveFolders.DiscardUnbegun);
        UpdateContinueGameButton();
        loadFailure?.Invoke();
        loadFailure = null;
        StartRoutine(TellOfResets());
    }

    // The options above have read the settings by now; the mod list is read in the manager's first frame, which follows.
    private static Routine TellOfResets()
    {
        yield return Wait.Frame;
        if (Settings.TakeResetNotice())
            MessageWindow.Tell(
                Tr("Some settings were reset"),
                Tr(
                    "Some of your settings could not be read and are back to their defaults. You may look them over under Options."
                )
            );
        if (ModManager.Instance.TakeDamageNotice())
            MessageWindow.Tell(
                Tr("Your mod list was damaged"),
                Tr("Every mod is disabled until you enable it again under Mods. The damaged file has been set aside.")
            );
        if (Kept.TakeNotice() is var (title, text))
            MessageWindow.Tell(title, text);
    }

    // The save is kept as it is, for the player to delete or to send with an error report.
    private static Action Refuse(string save)
    {
        var text =
            SaveFolders.FallBackFrom(save)
                ? Tr(
                    "It is damaged or incomplete. Nothing has been written over it, and Continue now takes up the save before it."
                )
            : SaveFolders.HasOtherSave(save)
                ? Tr(
                    "It is damaged or incomplete. Nothing has been written over it, and you may find an earlier save under Saved voyages."
                )
            : Tr("It is damaged or incomplete. Nothing has been written over it, and its voyage has no other save.");
        return () => MessageWindow.Tell(Tr("This save could not be loaded"), text);
    }

    private static void TellOfNewerSave(string version) =>
        MessageWindow.Tell(
            Tr("This save is from a newer version"),
            Tr(
                $"Version {version} of the game wrote it, and this is version {Constants.appVersion}. It has been neither loaded nor changed: update the game to continue it."
            )
        );

    // The tutorial's fixed choices and the player's own must not carry over into each other.
    private void RenewCreatePage()
    {
        var old = panels[MenuPage.Create];
        old.Destroy();
        panels[MenuPage.Create] = old.GetInParents<Canvas>()!.Append(new NewCreatePanel()).SceneObject;
    }

    private static void ExitClick() => GameLoop.Host.Quit();

    private void BeginGameClick() => OpenPanelSwitch(MenuPage.Begin);

    private void ThanksClick() => OpenPanelSwitch(MenuPage.Credits);

    private void OptionClick() => OpenPanelSwitch(MenuPage.Options);

    private void ModClick() => OpenPanelSwitch(MenuPage.Mods);

    private void DevelopmentProgressClick() => OpenPanelSwitch(MenuPage.Progress);

    private void ContinueGameClick()
    {
        UpdateContinueGameButton();
        if (LastSave is not null)
            Resume(LastSave);
    }
}
