namespace Tidewright.Game.Orders;

/// <summary>Fits the portal edition to fingers: a joystick to steer with, and a closer view.</summary>
public sealed class TouchController : SceneService<TouchController>
{
    private const int TouchZoom = 1;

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
