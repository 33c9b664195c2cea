/*
 * Lists five figures of ElectricManager, with the spare power set apart above a divider. Each is
 * passed as a function, so it is not fixed at the moment the panel opens, and Figure shows it
 * without decimals.
 */
namespace Tidewright.Game.UI;

/// <summary>The balance of the ship's power network.</summary>
public sealed class PipeLineViewPanel : Component
{
    private static ElectricManager Network => ElectricManager.Instance;

    protected override void OnCreate() =>
        this.ShowViewInfo(
            () => Tr("Power and pipes"),
            ViewInfos.Figure(() => Tr("Power to spare"), () => Network.Power),
            Divider(),
            ViewInfos.Figure(() => Tr("Generators can give"), () => Network.OutPower),
            ViewInfos.Figure(() => Tr("Machines ask for"), () => Network.InPower),
            ViewInfos.Figure(() => Tr("Being generated"), () => Network.OutPowerReal),
            ViewInfos.Figure(() => Tr("Being used"), () => Network.InPowerReal)
        );
}
