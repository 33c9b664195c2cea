namespace Tidewright.Engine.Drawing;

/// <summary>A flat view of the world, centred on its object. It draws to the screen, or into a texture if it has one.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in cells.</summary>
    public float size = 15;
    public Color background = Color.Hex(0x1f4e79);

    /// <summary>Whether night and lamps show in this view.</summary>
    public bool isLit = true;

    /// <summary>One bit for each object layer that it shows.</summary>
    public int layerMask = ~0;

    /// <summary>
    /// Whether it draws into its texture only when <see cref="Repaint"/> asks, as for a picture that seldom changes. The
    /// texture keeps the last picture meanwhile, on a host that keeps what was drawn into textures.
    /// </summary>
    public bool keepsPicture;

    /// <summary>The live camera that draws to the screen; the youngest, should there be several.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
                if (camera.Target is null)
                    main = camera;
            return main;
        }
    }

    /// <summary>Which painting pass it last had, and how many renderers that drew.</summary>
    internal (long Pass, int Count) LastPaint { get; set; }

    /// <summary>Whether its texture waits to be drawn; see <see cref="keepsPicture"/>.</summary>
    internal bool IsPaintDue { get; set; } = true;

    /// <summary>The part of the world whose picture waits to be drawn again, while the whole does not.</summary>
    internal Rect? DueArea { get; set; }

    /// <summary>Where it draws in place of the screen; see <see cref="Texture.Target"/>.</summary>
    public Texture? Target { get; set; }

    /// <summary>Shifts the picture by shares of its width and height, as a shake does.</summary>
    public Vector2 ViewOffset { get; set; }

    public Vector2 PixelSize => Target is null ? GameLoop.Host.ScreenSize : new Vector2(Target.Width, Target.Height);
    public float PixelsPerCell => PixelSize.Y / (2 * size);

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(PixelSize));

    /// <summary>Carries world points to pixels.</summary>
    public Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(PixelsPerCell) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    [PerRun]
    internal static Roster<Camera> All { get; } = new();

    private Vector2 CenterPixel => PixelSize * (new Vector2(0.5f) + ViewOffset);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerCell + CenterPixel;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - CenterPixel) / PixelsPerCell + Position;

    /// <summary>Draws the picture afresh in the next frame.</summary>
    public void Repaint() => IsPaintDue = true;

    /// <summary>
    /// Draws afresh in the next frame only what lies in a part of the world, where the camera is unlit and its background
    /// opaque; otherwise the whole.
    /// </summary>
    public void Repaint(Rect area) => DueArea = DueArea is { } due ? due.Including(area.Min).Including(area.Max) : area;

    public bool Shows(int layer) => (layerMask & 1 << layer) != 0;

    public void ShowLayer(int layer, bool isShown) =>
        layerMask = isShown ? layerMask | 1 << layer : layerMask & ~(1 << layer);

    protected override void OnActivated()
    {
        All.Add(this);
        Repaint();
    }
}
