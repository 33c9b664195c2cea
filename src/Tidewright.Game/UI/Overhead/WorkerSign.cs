namespace Tidewright.Game.UI;

/// <summary>A dot that is green while a place of work is free and red while it is taken.</summary>
public sealed class WorkerSign(Func<bool> isFree) : Component
{
    protected override void OnCreate() =>
        this.Show(
            Dot(ColorUtil.green)
                .Bound(dot =>
                    dot.Background = new Plate(isFree() ? ColorUtil.green : ColorUtil.red, Corner: Plate.Round)
                )
                .Tip(() => isFree() ? Tr("Idle") : Tr("Busy"))
        );
}
