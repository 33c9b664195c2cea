/*
 * Offers a new game with the tutorial or without it. Either button closes this window and then
 * hands over to menuPanel, which does the rest: StartNewWorld calls CreateArchiveClick, and the
 * private StartTutorial calls the menu's method of the same name.
 */
namespace Tidewright.Game.UI;

/// <summary>Says what the tutorial is, and leads to the new-world page with it or without.</summary>
public sealed class TryTutorialStartPanel : Component
{
    /// <summary>
    /// Whoever opens the window must set this before a button is clicked. OnCreate does not read
    /// it, so a missing menu shows up only at the click.
    /// </summary>
    public MainMenuPanel menuPanel = null!;

    public void StartNewWorld()
    {
        this.CloseWindow();
        menuPanel.CreateArchiveClick();
    }

    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("Tutorial"),
            Column(
                    Row(
                            Icon("creatures/animals/guide-bird", 140),
                            Label(
                                    Tr(
                                        "New to the sea? In about a quarter of an hour, Old Pilot shows you how to sail, gather, build and fight. There are no raids, you can skip any step, and you may keep the ship afterwards."
                                    )
                                )
                                .Grow()
                        )
                        .Gap(18),
                    Row(
                        Button(Tr("I know the ropes"), StartNewWorld).Grow(),
                        Button(Tr("Teach me"), StartTutorial).Toned(Tone.Accept).Grow()
                    )
                )
                .Gap(18)
        );

    private void StartTutorial()
    {
        this.CloseWindow();
        menuPanel.StartTutorial();
    }
}
