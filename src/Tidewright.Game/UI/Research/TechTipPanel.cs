/*
 * Shows the reason for a refused study as a warning row. TechTreePanel owns the panel and sets
 * TechErrorSign, and the row reads it through functions to choose its text and visibility.
 */
namespace Tidewright.Game.UI;

/// <summary>Tells why a study could not start.</summary>
public sealed class TechTipPanel : Component
{
    public enum ErrorSign
    {
        /// <summary>
        /// As the first member it is the default value, so a new panel starts hidden.
        /// </summary>
        None,
        NotShow,
        Look,
        BeforeFail,
        LackStudyTable,
        NotInspiration,
        NotMaterials,
    }

    /// <summary>
    /// Setting it is enough to change or hide the row; nothing has to be rebuilt.
    /// </summary>
    public ErrorSign TechErrorSign { get; set; }

    protected override void OnCreate() =>
        this.Show(ResearchKit.Refusal(ErrorTip).VisibleWhen(() => TechErrorSign != ErrorSign.None));

    /// <summary>
    /// Signs without a case of their own get the general text at the end, so a new sign still
    /// yields a message.
    /// </summary>
    private string ErrorTip() =>
        TechErrorSign switch
        {
            ErrorSign.Look => Tr("Another study is under way."),
            ErrorSign.BeforeFail => Tr("Research what it builds on first."),
            ErrorSign.LackStudyTable => Tr("Each of its sciences needs a study table aboard."),
            ErrorSign.NotInspiration => Tr("Not enough inspiration."),
            ErrorSign.NotMaterials => Tr("Not enough materials."),
            _ => Tr("This cannot be researched now."),
        };
}
