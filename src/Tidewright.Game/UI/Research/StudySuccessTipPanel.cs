/*
 * Shows a news window for a finished tech node, with the constructions it unlocks and a button
 * that leads back to the tech tree.
 */
namespace Tidewright.Game.UI;

/// <summary>Announces a finished node and what it has unlocked.</summary>
public sealed class StudySuccessTipPanel : Component
{
    /// <summary>
    /// Needed before OnCreate, which reads the title and the unlocks from it.
    /// </summary>
    public TechNodeConfig TechNodeConfig { get; set; } = null!;

    public void AgainStudyClick()
    {
        // This window goes first, so that it does not stay open beside the tech tree.
        this.CloseWindow();
        TechTreePanel.OpenFromBar();
    }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("Research complete"),
            Column(
                Heading(ColorUtil.SetTextColor(TechNodeConfig.title, ColorKind.Blue)).Centered(),
                Wrap(TechNode.Unlocks(TechNodeConfig).Select(TechNode.TechNodeConstructionButton)).Centered()
            ),
            Button(Tr("Research more"), AgainStudyClick)
        );

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.ResearchDone);
}
