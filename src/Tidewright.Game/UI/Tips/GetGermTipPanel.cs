/*
 * Shows a news window with a germ's picture, name and explanation, and a button that switches to
 * the germ view.
 */
namespace Tidewright.Game.UI;

/// <summary>Announces that a germ has broken out aboard.</summary>
public sealed class GetGermTipPanel : Component
{
    /// <summary>
    /// Set it before OnCreate, which reads icon, title and explanation from it.
    /// </summary>
    public GermConfig GermsConfig { get; set; } = null!;

    public void OpenGermView()
    {
        // Uses SwitchOn for the germ view, then closes the news so that it does not cover what was
        // asked for.
        MainSceneMenuPanel.Instance.viewPanel.SwitchOn(ViewKind.Germ);
        this.CloseWindow();
    }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("An outbreak"),
            Row(
                Icon(GermsConfig.icon, 96),
                Label($"{ColorUtil.SetTextColor(GermsConfig.title, ColorKind.Blue)}\n{GermsConfig.explain}").Grow()
            ),
            Button(Tr("See the germs"), OpenGermView)
        );
}
