namespace Tidewright.Game.UI;

/// <summary>Opens when a new world has no open water on which the ship could start.</summary>
public sealed class InitFailPanel : Component
{
    public static void Restart() => SceneMenuPanel.GoMainMenu(false);

    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("No open water"),
            Column(
                Label(Tr("There is no room for the ship on this map. Please try another seed.")),
                Row(Spacer(), Button(Tr("Main menu"), Restart))
            ),
            WindowFlags.Question
        );

    protected override void OnBeforeFirstFrame()
    {
        if (OptionController.Instance.IsPermanentDeath)
            ArchiveManager.Instance.UnloadArchive();
    }
}
