namespace Tidewright.Game.World;

/// <summary>A glowing ball that homes in on something and makes it flash: how a heal, a blessing or a curse is seen to travel.</summary>
public sealed class EffectBall : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float FlashSeconds = 0.1f;

    public Color color = Color.White;

    /// <summary>Cells a second.</summary>
    public float speed;

    public SceneObject? Target { get; private set; }

    public void Init(Color color, SceneObject? target)
    {
        (this.color, Target) = (color, target);
        foreach (var part in SceneObject.GetAllInChildren<Renderer>())
            part.color = color;
        Require<PointLight>().color = color;
    }

    protected override void OnFrame()
    {
        if (Target.Exists() && Position.DistanceTo(Target.Position) >= ArrivalDistance)
        {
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
