namespace Tidewright.Game.UI;

/// <summary>
/// What a second copy of the game shows when another one is already running on the same data folder: two games that
/// save the same voyage would spoil each other's saves, so this one writes nothing and leaves.
/// </summary>
public sealed class FolderBusyPanel : Component
{
    protected override void OnCreate() => this.Show(OnScreen(Backdrop.Title()));

    protected override void OnBeforeFirstFrame() =>
        MessageWindow.Tell(
            Tr("Tidewright is already running"),
            Tr(
                "Another copy of the game is open and keeps its voyages in the same folder. Two copies would spoil each other's saves, so this one closes: carry on in the other."
            ),
            Tr("Quit"),
            GameLoop.Host.Quit
        );

    // Its window closed another way, there is nothing left to do here either.
    protected override void OnFrame()
    {
        if (Stage.Find<MessageWindow>() is null)
            GameLoop.Host.Quit();
    }
}
