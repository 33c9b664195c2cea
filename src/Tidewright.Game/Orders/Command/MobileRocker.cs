namespace Tidewright.Game.Orders;

/// <summary>The portal edition's joystick, and the button that stands in for the right click.</summary>
public sealed class MobileRocker(Joystick rocker) : Component
{
    private static readonly Edges AboveTheBar = new(48, 0, 48, 140);

    public void OnCancelClick() => BuildOptionPanel.ExitOption();

    protected override void OnCreate()
    {
        this.Show(
            rocker
                .At(Anchor.BottomLeft, AboveTheBar)
                .VisibleWhen(() => MainSceneMenuPanel.Instance.leftConent.Children.Count == 0)
        );
        // It shows in every mode, not only while building, as the right click that it stands in for ends every mode.
        this.Show(
            Button(() => Tr("Done"), OnCancelClick)
                .Size(180, 72)
                .At(Anchor.Bottom, AboveTheBar)
                .VisibleWhen(() => GameValue.Current.OptionMod != OptionMod.Watch)
        );
    }
}
