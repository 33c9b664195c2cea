/*
 * Shows one world as a button with its name and number of saves, next to a button that deletes it.
 * Both hand the folder to ArchiveManagerPanel, which shows its saves or asks before deleting.
 */
namespace Tidewright.Game.UI;

/// <summary>One world in the list of saved voyages.</summary>
public sealed class ArchivesPreviewPanel(string directoryPath, ArchiveManagerPanel archiveManagerPanel) : Component
{
    private string Title => Path.GetFileName(directoryPath);

    protected override void OnCreate()
    {
        // Counted once, when the row is made; a refresh of the page makes new rows and so counts
        // again.
        var countText = Label(Tr($"Saves: {SaveFolders.SavesOf(directoryPath).Count}")).Small().Dim();
        var beforeTip =
            archiveManagerPanel.LastWorld == directoryPath ? Label(Tr("Played last")).Small().Accent() : null;
        // The mark is a function of ChosenWorld, so it moves to another row without the list being
        // rebuilt.
        var entry = Button(Column(Label(Title).Bold().OneLine(), Row(countText.Grow(), beforeTip)).Gap(0), LoadPreview)
            .ChosenWhen(() => archiveManagerPanel.ChosenWorld == directoryPath)
            .Pad(16, 10);
        this.Show(
            Row(
                entry.Grow(),
                IconButton("trash", () => Tr("Delete this voyage"), RemovePreview)
                    .Toned(Tone.Quiet)
                    .Named("Delete voyage")
            )
        );
    }

    private void LoadPreview() => archiveManagerPanel.ShowArchiveInfo(directoryPath);

    private void RemovePreview() =>
        ArchiveManagerPanel.AskToDelete(Tr($"{Title} and all its saves will be lost."), directoryPath);
}
