/*
 * Shows the worlds beside the saves of the chosen one, or an invitation when there are none.
 * UpdateArchivePanel rebuilds both lists, before the first frame and again on the event that a
 * deletion triggers. The choice is kept in archiveInfoPanel.directory, and the world rows read it
 * back through ChosenWorld.
 */
namespace Tidewright.Game.UI;

/// <summary>The page of saved voyages: the worlds on the left, and the saves of the chosen one on the right.</summary>
public sealed class ArchiveManagerPanel : Component
{
    private readonly ArchiveInfoPanel archiveInfoPanel = new();
    private Widget contentObject = null!;
    private string[] worlds = [];

    public MainMenuPanel Menu => GetInParents<MainMenuPanel>()!;
    public string? ChosenWorld => archiveInfoPanel.directory;

    /// <summary>The world of the save that was played last.</summary>
    public string? LastWorld => Menu.LastSave is { } save ? SaveFolders.WorldOf(save.Folder) : null;

    /// <summary>Deletes a world or a save once the player has confirmed it, and lists what is left.</summary>
    public static void AskToDelete(string question, string deletePath) =>
        MessageWindow.Ask(Tr("Delete for good?"), question, Tr("Delete"), () => OnRemovePreview(deletePath));

    /// <summary>
    /// The directory must be set before the load that reads it. A null path empties the list.
    /// </summary>
    public void ShowArchiveInfo(string? path)
    {
        archiveInfoPanel.directory = path;
        archiveInfoPanel.LoadArchive();
    }

    protected override void OnCreate()
    {
        contentObject = Scroll().Gap(6);
        var lists = Row(contentObject.Width(460), Column(archiveInfoPanel).Grow()).Gap(18).Stretched().Height(720);
        var invitation = Column(
            Icon("ui/icons/sail", 96),
            Label(Tr("No voyage has been saved yet.")).Dim(),
            Button(Tr("New voyage"), Menu.CreateArchiveClick).Toned(Tone.Accept)
        );
        this.Show(
            MenuKit
                .Page(
                    Tr("Saved voyages"),
                    Menu.ReturnMainMenuClick,
                    lists.VisibleWhen(() => worlds.Length > 0),
                    invitation.Centered().Gap(20).Pad(60).VisibleWhen(() => worlds.Length == 0)
                )
                .Width(1380)
        );
    }

    protected override void OnBeforeFirstFrame()
    {
        // The saves go into a view that archiveInfoPanel makes in its own OnCreate, so the first
        // fill waits until both panels are created.
        UpdateArchivePanel();
        EventCenter.GetInstance().AddEventListener(EventStatement.UpdateArchivePanel, UpdateArchivePanel);
    }

    private static void OnRemovePreview(string deletePath)
    {
        // The folder must go before the event, because the listener reads the worlds anew.
        SaveFolders.Discard(deletePath);
        EventCenter.GetInstance().EventTrigger(EventStatement.UpdateArchivePanel);
    }

    private void UpdateArchivePanel()
    {
        Menu.UpdateContinueGameButton();
        worlds = SaveFolders.Worlds();
        contentObject.Clear();
        foreach (var world in worlds)
            contentObject.Append(new ArchivesPreviewPanel(world, this));
        // Keeps the choice while its world exists, so deleting one save does not move the player
        // elsewhere. If chosen world B is deleted and A was played last, A is shown; without a
        // last world the first is, and without any world null empties the list.
        ShowArchiveInfo(worlds.Contains(ChosenWorld) ? ChosenWorld : LastWorld ?? worlds.FirstOrDefault());
    }
}
