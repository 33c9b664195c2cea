namespace Tidewright.Game.UI;

/// <summary>One save in its world's list, and the way from a save folder into the main scene.</summary>
public sealed class ArchiveItemPanel(ArchiveExplain archiveExplain, int index) : BasePanel
{
    private static readonly Cell Shown = new(208, 117);

    private readonly Image screenshot = Image(MenuKit.MenuIcon("sail"));

    public static SceneLoad LoadArchiveAsync(string directoryPath)
    {
        PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.archivePath, directoryPath);
        PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.isNewWorld, false);
        EventCenter.GetInstance().Clear();
        return Stage.LoadInBackground(Constants.sceneMain);
    }

    /// <summary>Upgrades a save if it needs it, with a notice that says so. False when that fails.</summary>
    public static bool TryIterate(ArchiveExplain save, out VersionIteratorPanel? notice)
    {
        notice = null;
        try
        {
            if (save.AskIterate())
            {
                notice = new VersionIteratorPanel(save.version);
                save.OnIterate();
            }
            return true;
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
            return false;
        }
    }

    protected override void OnCreate()
    {
        var consoleTip = archiveExplain.isEnableConsole ? Label(Tr("Console on")).Small().Tinted(Theme.Fire) : null;
        var facts = Column(
            Label(archiveExplain.title).Bold().OneLine(),
            Label(Tr($"Day {archiveExplain.currentPeriod:f2}")).Accent(),
            Row(Label(archiveExplain.recordTime).Small().Dim(), consoleTip)
        );
        this.Show(
            Card(
                Row(
                        Label($"{index}").Dim().Centered().Width(24),
                        screenshot.Size(Shown.X, Shown.Y),
                        facts.Gap(4).Grow(),
                        Button(Tr("Load"), LoadArchive).Toned(Tone.Accept).Width(130),
                        IconButton("trash", () => Tr("Delete this save"), RemoveArchive)
                            .Toned(Tone.Quiet)
                            .Named("Delete save")
                    )
                    .Gap(16)
            )
        );
        base.OnCreate();
    }

    // A row a frame, so that a long list of pictures does not hold up the page.
    protected override void OnBeforeFirstFrame() => StartRoutine(ShowScreenshot());

    private Routine ShowScreenshot()
    {
        for (var i = 0; i < index; i++)
            yield return Wait.Frame;
        yield return Wait.For(
            // Twice the size that the layout gives it, for the screens that draw it larger.
            ResourceUtil.LoadSpriteByWeb(
                archiveExplain.Folder + ArchiveExplain.screenshotFile,
                screenshot,
                most: Shown * 2
            )
        );
    }

    private void LoadArchive() => GetInParents<MainMenuPanel>()!.Resume(archiveExplain);

    private void RemoveArchive() =>
        ArchiveManagerPanel.AskToDelete(
            Tr($"The save of day {archiveExplain.currentPeriod:f2} will be lost."),
            archiveExplain.Folder
        );
}
