namespace Tidewright.Game.World;

/// <summary>
/// Makes a veil under the camera, or the sea's glitter, fill the view at any zoom and screen shape: it stretches the
/// object's sprite, and spreads its particles at an even density. Weather in front of the view keeps to a
/// <see cref="ScreenVFX"/> instead.
/// </summary>
public sealed class ViewCover : Component
{
    /// <summary>Enough to keep a sprite's edge out of sight while the view shakes.</summary>
    private const float Overlap = 1.03f;

    /// <summary>The cells beyond each side of the view in which particles are also born.</summary>
    private const float Margin = 4;

    /// <summary>The number of cells for which a template gives its particle rate.</summary>
    private const float RatedCells = 1000;

    private SpriteRenderer? sprite;
    private Particles? particles;
    private float density;

    protected override void OnCreate()
    {
        (sprite, particles) = (Get<SpriteRenderer>(), Get<Particles>());
        density = (particles?.rate ?? 0) / RatedCells;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var view = CameraRender.Instance.Camera.View;
        sprite?.size = view.Size * Overlap;
        if (particles is null)
            return;
        particles.area = view.Grow(Margin).Size;
        particles.rate = density * particles.area.X * particles.area.Y;
    }
}
