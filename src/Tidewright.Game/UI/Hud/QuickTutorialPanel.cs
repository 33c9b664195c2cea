namespace Tidewright.Game.UI;

/// <summary>
/// A reminder of the controls at the side of the HUD, in worlds that ask for it. It stands over the sea, so it gives
/// way to the pointer: over its lines it fades and lets clicks through to what lies beneath; its header stays.
/// </summary>
public sealed class QuickTutorialPanel : Component
{
    private const float GivenWayOpacity = 0.15f;
    private const float FadePerSecond = 8;

    /// <summary>A player who folded the reminder away has learnt it, in this world and the next.</summary>
    private const string FoldedKey = "isQuickTutorialFolded";

    private Column view = null!;

    /// <summary>One line for each of the controls that a new player needs, with the keys as they are bound.</summary>
    public static Column Controls() =>
        Column(
                Line(() => Tr("Steer"), () => string.Join(" ", PlayerKeyboard.FleetDirverKeys.Select(KeyCaption))),
                Label(() => WhyNoWay() ?? "").Small().Tinted(Theme.Gold).VisibleWhen(() => WhyNoWay() is not null),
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

    public void OnShow()
    {
        view.IsVisible = !view.IsVisible;
        PermanentDataManager.SetBoolPlayPrefs(FoldedKey, !view.IsVisible);
    }

    protected override void OnCreate()
    {
        view = Controls();
        view.IsVisible = !PermanentDataManager.GetBoolPlayPrefs(FoldedKey);
        var header = Row(
            Label(() => Tr("Controls")).Small().Bold().Grow(),
            FoldButton(() => !view.IsVisible, OnShow).Named("Fold controls")
        );
        var card = Column(header, view)
            .Gap(3)
            .Pad(12, 6)
            .Width(300)
            .Margin(new Edges(Bottom: 56))
            .Backed(GameBasePanel.NoticePlate)
            .VisibleWhen(() => OptionController.Instance.isEnableQuickTutorial);
        card.BindEveryFrame(() => GiveWay(card));
        this.Show(card);
    }

    private void GiveWay(Widget card)
    {
        var isInTheWay = view.IsShown && view.ScreenArea.Contains(Pointer.Position);
        card.IgnoresPointer = isInTheWay;
        card.Opacity = Maths.Approach(card.Opacity, isInTheWay ? GivenWayOpacity : 1, Time.RealDelta * FadePerSecond);
    }

    /// <summary>Why the ship does not answer the helm; none while it does.</summary>
    public static string? WhyNoWay()
    {
        if (GameManager.Instance.fleet.OrNull() is not { } ship)
            return null;
        if (GameManager.Instance.KeyLockDepth > 0)
            return Tr("The helm rests while this window is open.");
        if (ship.Shiper.ShipComponents.Exists(static part => part is ShipAnchor { IsFall: true }))
            return Tr("The anchor is down: {0} weighs it.", KeyCaption(PlayerKeyboard.OnAnchorKey));
        ship.GetSailsAndRudders(out var sails, out _);
        if (sails.Count == 0)
            return Tr("There is no sail: the crew can only paddle, slowly.");
        if (ShipMoveControl.IsReal && sails.TrueForAll(static sail => sail is Sail { OpenRate: <= 0 }))
            return Tr("The sails are furled: {0} hoists them.", KeyCaption(PlayerKeyboard.SailUp));
        return null;
    }

    /// <summary>The anchor key does nothing until an anchor is built, so the line waits for one.</summary>
    private static bool HasAnchor() => GameManager.Instance.fleet.OrNull()?.Shiper.First<ShipAnchor>() is not null;

    private static Row Line(Func<string> action, Func<string> keys) =>
        Row(Label(action).Small().Dim().Grow(), Label(keys).Small().Accent());
}
