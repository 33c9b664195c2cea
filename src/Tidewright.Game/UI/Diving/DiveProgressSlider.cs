namespace Tidewright.Game.UI;

/// <summary>How far down the first diver is, shown in the HUD while there is one.</summary>
public sealed class DiveProgressSlider : Component
{
    private static float Progress =>
        DiveManager.Instance.DiveStates is [var first, ..] ? first.diveDepth / first.targetDiveDepth : 0;

    protected override void OnCreate() =>
        this.Show(
            Row(Icon("ui/icons/dive"), Bar(() => Progress, Theme.Water).Grow())
                .Pad(10, 4)
                .Backed(GameBasePanel.NoticePlate)
                .Tip(() => Tr("Depth"))
                .VisibleWhen(() => DiveManager.Instance.roleCount > 0)
        );
}
