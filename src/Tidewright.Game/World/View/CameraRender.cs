namespace Tidewright.Game.World;

/// <summary>Carries the <see cref="GameCamera"/> over to the screen, with its shakes, its overlays and a pointer back to the ship.</summary>
public sealed class CameraRender : SceneService<CameraRender>
{
    /// <summary>The largest jolt, as a share of the screen.</summary>
    private const float shakeDelta = 0.005f;
    private const float FirstFrameTime = 0.03f;

    public readonly GameCamera gameCamera = new();
    public Template hurtScreen = null!;
    public Template mistyScreen = null!;

    /// <summary>The distance from the ship inside which its pointer goes, and that beyond which it comes.</summary>
    public Vector2 shipPointerEdge;
    public float shakeTimeMax = 1;

    /// <summary>Jolts a second.</summary>
    public float fps = 20;

    private SceneObject? hurtScreenObj;
    private SceneObject? mistyScreenObj;
    private TipPointer? shipTipPointer;
    private float shakeTime;
    private float frameTime = FirstFrameTime;

    public Camera Camera => field ??= Require<Camera>();

    /// <summary>Set to start a shake; it clears itself.</summary>
    public bool IsShakeCamera { get; set; }

    /// <summary>The red rim of battle stations, which stays in sight when the HUD is hidden.</summary>
    public bool IsHurtScreen
    {
        get => hurtScreenObj.Exists();
        set => ShowOverlay(ref hurtScreenObj, hurtScreen, value, MainSceneMenuPanel.Instance.SceneObject);
    }

    /// <summary>The veil of a sea mist, beneath the HUD and hidden with it. The mist lifts by itself after a while.</summary>
    public bool IsMistyScreen
    {
        get => mistyScreenObj.Exists();
        set => ShowOverlay(ref mistyScreenObj, mistyScreen, value, MainSceneMenuPanel.Instance.bottomRoot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Camera.ShowLayer(GameLayers.MiniMap, false);
    }

    // What starts in the first frame, such as clouds, places itself by the view.
    protected override void OnBeforeFirstFrame() => Position = gameCamera.Position;

    protected override void OnFrame()
    {
        Camera.size = gameCamera.Size;
        gameCamera.CameraFOVAndMove(Camera);
        Position = gameCamera.Position;
        if (IsShakeCamera)
            ShakeCamera();
        PointAtShip();
    }

    private static void ShowOverlay(ref SceneObject? overlay, Template template, bool isShown, SceneObject parent)
    {
        if (!isShown)
            overlay?.Destroy();
        overlay = isShown ? overlay.OrNull() ?? template.Instantiate(parent) : null;
    }

    private void ShakeCamera()
    {
        if (shakeTime.Tick(shakeTimeMax))
            (frameTime, Camera.ViewOffset, IsShakeCamera) = (FirstFrameTime, Vector2.Zero, false);
        else if (frameTime.Tick(1 / fps))
            Camera.ViewOffset = new Vector2(Chance.Decor.Range(-1f, 1f), Chance.Decor.Range(-1f, 1f)) * shakeDelta;
    }

    private void PointAtShip()
    {
        if (GameManager.Instance.fleet.OrNull() is not { } fleet)
            return;
        var distance = Position.DistanceTo(fleet.Position);
        if (!shipTipPointer.Exists() && distance > shipPointerEdge.Y)
            TipPanel.Instance.AddTipPointer(fleet, out shipTipPointer);
        else if (shipTipPointer.Exists() && distance < shipPointerEdge.X)
            shipTipPointer.SceneObject.Destroy();
    }
}
