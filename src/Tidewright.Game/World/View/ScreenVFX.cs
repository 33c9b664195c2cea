namespace Tidewright.Game.World;

/// <summary>
/// Keeps a shower of rain, snow, leaves or the like in front of the view at every zoom: its particles are born over an
/// area that grows and shrinks with the view's height. While the zoom changes the shower is cleared, since its area is
/// changing under it, and it comes back full once the view has settled.
/// </summary>
public sealed class ScreenVFX : Component
{
    /// <summary>The half height of the view, in cells, at which the area is <see cref="scale"/>: the middle zoom step.</summary>
    public const float cameraSize = 15;

    /// <summary>The area of the particles at the middle zoom; the third value is the depth, which a flat sea ignores.</summary>
    public Vector3 scale = Vector3.One;

    private Particles particles = null!;

    // The area is set at once as well: a shower that starts full fills it before this component's first frame.
    protected override void OnCreate()
    {
        particles = Require<Particles>();
        FitArea();
    }

    protected override void OnFrame()
    {
        FitArea();
        if (GameCamera.Self.IsSizeChange)
        {
            if (!particles.IsPlaying)
                return;
            particles.Stop();
            particles.Clear();
        }
        else if (!particles.IsPlaying)
            particles.Play();
    }

    private void FitArea()
    {
        var scaled = scale / cameraSize * CameraRender.Instance.Camera.size;
        particles.area = new Vector2(scaled.X, scaled.Y);
    }
}
