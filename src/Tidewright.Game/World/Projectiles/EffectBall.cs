namespace Tidewright.Game.World;

/// <summary>A glowing ball that homes in on something and makes it flash: how a heal, a blessing or a curse is seen to travel.</summary>
public sealed class EffectBall : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float FlashSeconds = 0.1f;

    public Color color = Color.White;

    /// <summary>Cells a second.</summary>
    public float speed;

    private SpriteRenderer spriteRenderer = null!;
    private PointLight light2D = null!;
    private TrailRenderer? trailRenderer;

    public SceneObject? Target { get; private set; }

    /// <summary>Gives the ball its colour, in its picture, its light and its trail, and what it flies to.</summary>
    public void Init(Color color, SceneObject? target)
    {
        (this.color, Target) = (color, target);
        spriteRenderer.color = light2D.color = color;
        trailRenderer?.color = color;
    }

    protected override void OnCreate()
    {
        spriteRenderer = Require<SpriteRenderer>();
        light2D = Require<PointLight>();
        trailRenderer = Get<TrailRenderer>();
    }

    // A ball that no launcher set up still shows the colour of its template from its first frame.
    protected override void OnBeforeFirstFrame() => Init(color, Target);

    protected override void OnFrame()
    {
        if (Target.Exists() && Position.DistanceTo(Target.Position) >= ArrivalDistance)
        {
            // Cells a second at any frame rate: scaled by the frame's length, it would crawl as frames grew short.
            Position = Maths.Approach(Position, Target.Position, speed * Time.Delta);
            return;
        }
        if (Target.OrNull()?.Get<SpriteRenderer>() is { } picture)
            MonoMgr.GetInstance().StartRoutine(Flash(picture, color));
        SceneObject.Destroy();
    }

    private static Routine Flash(SpriteRenderer picture, Color color)
    {
        picture.color = color;
        yield return Wait.Seconds(FlashSeconds);
        picture.color = Color.White;
    }
}
