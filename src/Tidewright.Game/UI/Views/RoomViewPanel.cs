/*
 * Lists the rooms of RoomManager under the morale they give. One row is made for each room when
 * the panel is created; its icon, colour and tip are worked out by functions, so they follow isOn
 * and the progress counts afterwards.
 */
namespace Tidewright.Game.UI;

/// <summary>The rooms that can be furnished, which of them are, and what they do for morale.</summary>
public sealed class RoomViewPanel : Component
{
    private static IEnumerable<RoomItemConfig> Rooms => RoomManager.Instance.RoomItems;

    protected override void OnCreate() =>
        this.ShowViewInfo(
            () => Tr("Rooms"),
            ViewInfos.Figure(() => Tr("Morale from rooms"), () => RoomManager.Instance.morale),
            Scroll(Rooms.Select(RoomItemToggle)).Gap(4).MaxHeight(380)
        );

    private static Column RoomItemToggle(RoomItemConfig room) =>
        Card(
                Row(
                    Icon(() => Picture.Named(room.isOn ? "ui/icons/check" : "ui/icons/minus"), 26),
                    Label(() => $"{room.title} +{room.morale}")
                        .Bound(label => label.Color = room.isOn ? ColorUtil.blue : Theme.Red)
                        .Grow()
                )
            )
            .Pad(10, 5)
            .Tip(() => room.title, () => string.Concat(room.progresses.Select(Requirement)));

    /// <summary>
    /// Gives one line of the tip, ending in 1/2 when one of two needed is there. An id without a
    /// construction config gives an empty string, so that requirement drops out of the tip.
    /// </summary>
    private static string Requirement(RoomItemProgress need) =>
        ConfigurationManager.Instance.ConstructionConfigItems.TryGetValue(need.info.id, out var construction)
            ? $"{construction.fullName}  {need.hasCount}/{need.needCount}\n"
            : "";
}
