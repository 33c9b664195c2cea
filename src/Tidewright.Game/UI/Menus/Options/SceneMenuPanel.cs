namespace Tidewright.Game.UI;

/// <summary>The menu of a running world: options, saving, and the way back to the main menu.</summary>
public sealed class SceneMenuPanel : Component
{
    /// <summary>Sayings, of which one is shown each time.</summary>
    public List<LocalText> essays = [];

    private OptionSceneMenuPanel? optionPanel;

    /// <summary>Leaves the world. If it was to be saved and that fails, the player stays, so that nothing is lost.</summary>
    public static void GoMainMenu(bool isSave)
    {
        if (isSave && !ArchiveManager.Instance.UnifiedSave())
            return;
        Time.Scale = 1;
        GameLoop.Host.SetCursor(null);
        PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.isNewWorld, false);
        // Only a world has asked for the keys; the language buttons come through here too.
        if (Stage.SceneName == Constants.sceneMain)
            InputMgr.GetInstance().StartOrEndCheck(false);
        PermanentDataManager.Instance.ReturnMainMenu();
        MusicMgr.GetInstance().ClearSound();
        PoolMgr.GetInstance().Clear();
        MonoMgr.GetInstance().StopAllRoutines();
    }

    protected override void OnCreate()
    {
        var essayText = Label(essays.Count > 0 ? Chance.Decor.Pick(essays) : "").Dim().Centered().Margin(0, 6);
        var entries = Column(
            Entry("play", Tr("Back on deck"), ReturnSceneClick).Toned(Tone.Accept),
            Entry("save", Tr("Save the game"), SaveClick),
            Entry("gear", Tr("Options"), OptionClick),
            Entry("home", Tr("Save and leave"), OnReturnMainMenuSave),
            Entry("close", Tr("Leave without saving"), OnReturnMainMenu),
            essayText
        );
        // Its options open over it, and its edges would show around and through theirs.
        this.ShowWindow(Tr("Menu"), entries, WindowFlags.Modal).Width(480).VisibleWhen(() => !optionPanel.Exists());
    }

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.WindowOpen);

    // Windows are destroyed with their scene, which may have taken this one's first.
    protected override void OnDestroyed() => optionPanel.OrNull()?.SceneObject.Destroy();

    private static Button Entry(string icon, string caption, Action click) =>
        Button(Row(Icon(MenuKit.MenuIcon(icon)), Label(caption).Grow()).Gap(14), click).Height(58);

    private static void OnReturnMainMenu() => GoMainMenu(isSave: false);

    private void ReturnSceneClick() => this.CloseWindow();

    private void OptionClick() => optionPanel = MainSceneMenuPanel.Open<OptionSceneMenuPanel>();

    private void SaveClick() =>
        CloseThen(() =>
        {
            ArchiveManager.Instance.UnifiedSave();
            PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.isNewWorld, false);
        });

    private void OnReturnMainMenuSave() => CloseThen(() => GoMainMenu(isSave: true));

    // A save's screenshot is the last frame that was shown, which should be of the world and not of this menu.
    private void CloseThen(Action save)
    {
        this.CloseWindow();
        ArchiveManager.Instance.StartRoutine(InNextFrame(save));
    }

    private static Routine InNextFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        action();
    }
}
