/*
 * Creates a new treasure sign while the window is being built, so the mark exists whatever the
 * player does next. The only button closes the window, and its destruction withdraws the matching
 * tip.
 */
namespace Tidewright.Game.UI;

/// <summary>A treasure map. Reading it marks one more treasure, and tells where.</summary>
public sealed class FoundTreasureMapEventPanel : Component
{
    protected override void OnCreate()
    {
        ProciousSign.CreateNewSign(out var sign);
        this.ShowEvent(
            Tr("A treasure map"),
            "world/salvage/treasure-sign",
            Tr(
                "The ink has run, but the cross is clear enough. Follow the pointer at the edge of the screen, land, and dig."
            ),
            sign is null ? null : Card(Label(Coordinates(sign.Position)).Centered()),
            this.Choices(Tr("Very well"))
        );
    }

    protected override void OnDestroyed() => EventWindows.WithdrawTip(Tips.TreasureMap);

    /// <summary>
    /// Rounds to whole units for display only: a sign at (12.6, -3.2) reads as 13, -3.
    /// </summary>
    private static string Coordinates(Vector2 spot) =>
        Tr("坐标：") + ColorUtil.SetTextColor(Tr($"（{spot.X:f0}, {spot.Y:f0}）"), ColorKind.Blue);
}
