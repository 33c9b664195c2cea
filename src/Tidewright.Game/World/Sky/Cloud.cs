namespace Tidewright.Game.World;

/// <summary>Drifts across the view with its shadow, tinted by the time of day, and comes back in on the other side.</summary>
public sealed class Cloud : Entity
{
    private static readonly Vector2 AlphaRange = new(0.65f, 1);
    private static readonly Vector2 ScaleRange = new(1, 1.5f);
    private static readonly Vector2 SpeedRange = new(0.8f, 1.5f);

    public SpriteRenderer shadow = null!;
    public List<Picture> cloudSprites = [];
    public Vector2 speed = new(-1, 0);

    /// <summary>How many pixels it may leave the screen before it wraps.</summary>
    public Vector2 overOffset;

    /// <summary>Its colour from dawn to dusk.</summary>
    public Gradient gradient = new(Color.White);

    /// <summary>
    /// The camera sizes between which it comes into sight: from lower down only its shadow shows, since a cloud as
    /// near as the closer zoom steps would hide the deck and the crew on it.
    /// </summary>
    public Vector2 altitude;

    private SpriteRenderer spriteRenderer = null!;

    private static Camera View => CameraRender.Instance.Camera;

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Require<SpriteRenderer>();
    }

    protected override void OnlyInitailzed() => InitCloud();

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        SceneObject.SetParent(View.SceneObject);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        LocalPosition += speed * Time.Delta;
        var pixel = View.WorldToScreen(Position);
        var wrapped = new Vector2(
            Wrap(pixel.X, View.PixelSize.X, overOffset.X),
            Wrap(pixel.Y, View.PixelSize.Y, overOffset.Y)
        );
        if (wrapped != pixel)
            Position = View.ScreenToWorld(wrapped);

        var world = GameValue.Current;
        var daytime = world.currentPeriod % 1 * GameValue.PeriodRate / Math.Max(world.currentDayTime, 1);
        spriteRenderer.color = gradient.At(daytime).Faded(Maths.ShareBetween(altitude.X, altitude.Y, View.size));
    }

    private static float Wrap(float pixel, float screen, float margin) =>
        pixel < -margin ? screen + margin
        : pixel > screen + margin ? -margin
        : pixel;

    private static float Draw(Vector2 range) => Chance.Decor.Range(range.X, range.Y);

    private void InitCloud()
    {
        shadow.picture = spriteRenderer.picture = Chance.Decor.Pick(cloudSprites);
        gradient = gradient.WithAlpha(Draw(AlphaRange));
        SceneObject.LocalScale *= Draw(ScaleRange);
        speed *= Draw(SpeedRange);
        var screen = Cell.Truncate(View.PixelSize);
        Position = View.ScreenToWorld(new Vector2(Chance.Decor.Range(0, screen.X), Chance.Decor.Range(0, screen.Y)));
    }
}
