/*
 * Shows one button for each value of ShipMoveOperationKind. OnCreate has Offer build the buttons,
 * and a click goes to OnSetShipMoveKind, which hands the choice to ShipMoveControl before it
 * closes the window. TitleOf and ExplainOf are static and need no open window.
 */
namespace Tidewright.Game.UI;

/// <summary>Asks a player who has never chosen how they would like to steer.</summary>
public sealed class SetShipMoveKindPanel : Component
{
    /// <summary>
    /// A kind other than Auto and Real falls to the easy wording here and in ExplainOf, so a new
    /// kind needs an arm in both.
    /// </summary>
    public static string TitleOf(ShipMoveOperationKind kind) =>
        kind switch
        {
            ShipMoveOperationKind.Auto => Tr("Assisted steering"),
            ShipMoveOperationKind.Real => Tr("True sailing"),
            _ => Tr("Easy steering"),
        };

    public static string ExplainOf(ShipMoveOperationKind kind) =>
        kind switch
        {
            ShipMoveOperationKind.Auto => Tr("Steers like the easy way, and earns a few more medals."),
            ShipMoveOperationKind.Real => Tr("Work the rudder and the sails yourself. Earns the most medals."),
            _ => Tr("The ship goes where you press W, A, S and D."),
        };

    /// <summary>
    /// Takes the kind as a number, which is why Offer casts it.
    /// </summary>
    public void OnSetShipMoveKind(int kind)
    {
        ShipMoveControl.SetMoveKind(kind);
        this.CloseWindow();
    }

    protected override void OnCreate() =>
        this.ShowWindow(
                Tr("How will you steer?"),
                Column(Enum.GetValues<ShipMoveOperationKind>().Select(Offer)),
                WindowFlags.Question
            )
            .Width(720);

    private Button Offer(ShipMoveOperationKind kind) =>
        Button(
                Column(Label(TitleOf(kind)).Bold(), Label(ExplainOf(kind)).Dim()).Gap(2),
                () => OnSetShipMoveKind((int)kind)
            )
            .Pad(18, 12);
}
