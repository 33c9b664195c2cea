/*
 * Shows the finished node's icon, title and explanation, with a button that leads back to the
 * occult window for the next study.
 */
namespace Tidewright.Game.UI;

/// <summary>Announces a finished occult study.</summary>
public sealed class OccultStudySuccessTipPanel : Component
{
    /// <summary>
    /// Must be set before OnCreate, which reads its icon, title and text.
    /// </summary>
    public OccultNodeConfig OccultNodeConfig { get; set; } = null!;

    public void AgainStudyClick()
    {
        // The news closes first, so it does not stay open beside the occult window.
        this.CloseWindow();
        OccultPanel.OpenFromBar();
    }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("Occult"),
            Column(
                Row(Icon(OccultNodeConfig.icon, 96)).Centered(),
                Heading(Tr($"研究完成：{ColorUtil.SetTextColor(OccultNodeConfig.title, ColorKind.Blue)}！")).Centered(),
                Label(OccultNodeConfig.explain).Centered()
            ),
            Button(Tr("Research more"), AgainStudyClick)
        );

    protected override void OnBeforeFirstFrame() => GameButton.Play(Sounds.ResearchDone);
}
