namespace Tidewright.Game.UI;

/// <summary>
/// A tint over the whole view that the screen draws rather than the world, such as the red rim of battle stations or
/// the veil of a sea mist. Placed in a widget it lies there, and hides with it; placed elsewhere it has a canvas of its
/// own just beneath the HUD, which hiding the HUD leaves in sight. What it adds to the world, such as banks of drifting
/// fog, hangs under the camera for as long as it shows.
/// </summary>
public sealed class ScreenOverlay : Component
{
    private const int BeneathHud = -1;

    public Picture picture = null!;

    /// <summary>Its tint, which its animation may change from frame to frame.</summary>
    public Color color = Color.White;

    /// <summary>What it puts in front of the world while it shows; none for a bare tint.</summary>
    public Template? inWorld;

    private Image veil = null!;

    /// <summary>What it has put under the camera, while it shows.</summary>
    public SceneObject? WorldPart { get; private set; }

    protected override void OnCreate()
    {
        veil = Image(picture).Do(image => image.Stretches = true).At(Anchor.Fill).ClickThrough();
        if (SceneObject.Parent?.GetInParents<Widget>() is null)
            this.Show(OnScreen(veil)).Order = BeneathHud;
        else
            this.Show(veil);
        WorldPart = inWorld?.Instantiate(CameraRender.Instance.SceneObject);
        OnFrame();
    }

    protected override void OnFrame() => veil.Tint = color;

    protected override void OnDestroyed()
    {
        if (!Stage.IsUnloading)
            WorldPart?.Destroy();
    }
}
