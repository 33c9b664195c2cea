/*
 * Shows a notice that names the finished room, with a button that switches the main view to the
 * rooms and closes the notice; Config must be set before OnCreate reads its title.
 */
namespace Tidewright.Game.UI;

/// <summary>Announces that the furniture of a room is complete.</summary>
public sealed class GetRoomTipPanel : Component
{
    public RoomItemConfig Config { get; set; } = null!;

    public void OpenView()
    {
        MainSceneMenuPanel.Instance.viewPanel.SwitchOn(ViewKind.Room);
        this.CloseWindow();
    }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("A room is complete"),
            Column(Icon("ui/icons/home", 96), Heading(ColorUtil.SetTextColor(Config.title, ColorKind.Blue))).Centered(),
            Button(Tr("See the rooms"), OpenView)
        );
}
