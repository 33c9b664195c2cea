namespace Tidewright.Game.Orders;

/// <summary>Fits the portal edition to fingers: a joystick to steer with, and a closer view.</summary>
public sealed class TouchController : SceneService<TouchController>
{
    private const int TouchZoom = 1;

    // The HUD's one screen canvas takes a touch as a press of the pointer, so there is no touch canvas (mobileCanvas,
    // touch) to move the basePanel under, nor a second hit tester for UIInteraction to ask.

    /// <summary>None on the desktop.</summary>
    public Joystick? joystick { get; private set; }

    protected override void OnBeforeFirstFrame()
    {
        if (!VersionMode.isMQuorv)
            return;
        joystick = Joystick();
        MainSceneMenuPanel.Instance.bottomRoot.Require<Widget>().Append(new MobileRocker(joystick));
        (GameCamera.Self.CurrentIndex, GameCamera.Self.Size) = (TouchZoom, GameCamera.LerpPosition[TouchZoom]);
    }
}
