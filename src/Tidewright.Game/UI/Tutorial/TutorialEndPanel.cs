/*
 * Asks at the end of the tutorial whether to drop the practice voyage or keep playing it. OnCreate
 * builds a question window whose two buttons call Accept, which leaves for the main menu, and
 * OnContinue, which stays in the same world and starts the creation of enemies there.
 */
namespace Tidewright.Game.UI;

/// <summary>Ends the tutorial: its world is either thrown away or played on as any other.</summary>
public sealed class TutorialEndPanel : Component
{
    public void Accept()
    {
        // The archive is unloaded before the menu is asked for, and isSave: false tells the exit
        // not to save a voyage that the player chose to delete.
        ArchiveManager.Instance.UnloadArchive();
        SceneMenuPanel.GoMainMenu(isSave: false);
    }

    public void OnContinue()
    {
        this.CloseWindow();
        DisasterManager.Instance.StartCreateEnemy();
        GameEventController.Instance.AddOnlyEvent<HelloWorldEvent>(out _);
    }

    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("You have learnt the ropes"),
            Column(
                    Row(
                            Icon("creatures/animals/guide-bird", 140),
                            Label(
                                    Tr(
                                        "Well done, captain! Sail on with this ship and crew, raids and all, or delete the practice voyage and start one of your own choosing."
                                    )
                                )
                                .Grow()
                        )
                        .Gap(18),
                    Row(
                        Button(Tr("Delete it and leave"), Accept).Toned(Tone.Warn).Grow(),
                        Button(Tr("Sail on"), OnContinue).Toned(Tone.Accept).Grow()
                    )
                )
                .Gap(18),
            WindowFlags.Question
        );

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.ResearchDone);
}
