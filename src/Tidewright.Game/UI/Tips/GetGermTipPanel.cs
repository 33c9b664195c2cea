namespace Tidewright.Game.UI;

/// <summary>Announces that a germ has broken out aboard.</summary>
public sealed class GetGermTipPanel : Component
{
    public string Title { get; set; } = "";
    public string Explain { get; set; } = "";

    public void OpenGermView()
    {
        MainSceneMenuPanel.Instance.viewPanel.SwitchOn(ViewKind.Germ);
        this.CloseWindow();
    }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("An outbreak"),
            Row(Icon("ui/icons/germ", 96), Label($"{ColorUtil.SetTextColor(Title, ColorKind.Blue)}\n{Explain}").Grow()),
            Button(Tr("See the germs"), OpenGermView)
        );
}
