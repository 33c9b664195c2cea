/*
 * Lists the saves of one world's folder. The caller sets directory and then calls LoadArchive,
 * which fills the view that OnCreate made.
 */
namespace Tidewright.Game.UI;

/// <summary>The saves of one world, newest first.</summary>
public sealed class ArchiveInfoPanel : Component
{
    /// <summary>The world's folder.</summary>
    public string? directory;

    private ScrollView content = null!;

    /// <summary>
    /// Without a directory the list is left empty.
    /// </summary>
    public void LoadArchive()
    {
        content.Clear();
        content.VerticalBar.Value = 1;
        if (directory is null)
            return;
        // OfType drops each null that LoadGet returns, so the numbering has no gaps and the newest
        // save gets 0.
        var saves = SaveFolders.SavesOf(directory).Select(ArchiveExplain.LoadGet).OfType<ArchiveExplain>();
        foreach (var (index, save) in saves.OrderBy(save => save.RecordDateTime).Reverse().Index())
            content.Append(new ArchiveItemPanel(save, index));
    }

    protected override void OnCreate() => content = this.Show(Scroll().Backed(Theme.WellPlate).Pad(10).Grow());
}
