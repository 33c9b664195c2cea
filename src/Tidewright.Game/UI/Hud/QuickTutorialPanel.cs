namespace Tidewright.Game.UI;

/// <summary>A reminder of the controls at the side of the HUD, in worlds that ask for it.</summary>
public sealed class QuickTutorialPanel : Component
{
    private Column view = null!;

    /// <summary>One line for each of the controls that a new player needs, with the keys as they are bound.</summary>
    public static Column Controls() =>
        Column(
                Line(() => Tr("Steer"), () => string.Join(" ", PlayerKeyboard.FleetDirverKeys.Select(KeyCaption))),
                Line(
                        () => Tr("Set or furl the sails"),
                        () => $"{KeyCaption(PlayerKeyboard.SailUp)} / {KeyCaption(PlayerKeyboard.SailDown)}"
                    )
                    .VisibleWhen(() => ShipMoveControl.IsReal),
                Line(() => Tr("Drop or weigh anchor"), () => KeyCaption(PlayerKeyboard.OnAnchorKey))
                    .VisibleWhen(HasAnchor),
                Line(() => Tr("Back to the ship"), () => KeyCaption(PlayerKeyboard.MoveHomeCameraKey)),
                Line(() => Tr("Pause"), () => KeyCaption(PlayerKeyboard.StopKey)),
                Line(() => Tr("Zoom"), () => Tr("Wheel"))
            )
            .Gap(1);

    public void OnShow() => view.IsVisible = !view.IsVisible;

    protected override void OnCreate()
    {
        view = Controls();
        var header = Row(Label(() => Tr("Controls")).Small().Bold().Grow(), FoldButton(() => !view.IsVisible, OnShow));
        this.Show(
            Column(header, view)
                .Gap(3)
                .Pad(12, 6)
                .Width(300)
                .Margin(new Edges(Bottom: 56))
                .Backed(GameBasePanel.NoticePlate)
                .VisibleWhen(() => OptionController.Instance.isEnableQuickTutorial)
        );
    }

    /// <summary>The anchor key does nothing until an anchor is built, so the line waits for one.</summary>
    private static bool HasAnchor() => GameManager.Instance.fleet.OrNull()?.Shiper.First<ShipAnchor>() is not null;

    private static Row Line(Func<string> action, Func<string> keys) =>
        Row(Label(action).Small().Dim().Grow(), Label(keys).Small().Accent());
}
