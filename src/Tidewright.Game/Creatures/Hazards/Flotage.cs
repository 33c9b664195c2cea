namespace Tidewright.Game.Creatures;

/// <summary>Lets the floating body beside it drift, now this way and now that.</summary>
public sealed class Flotage : Component
{
    /// <summary>The push, each second.</summary>
    public float force;

    /// <summary>Seconds between changes of direction.</summary>
    public float moveTimeMax = 30;
    public Template? deckRipple;

    private float moveTime;
    private Vector2 direction;

    private Body body => field ??= Require<Body>();

    protected override void OnCreate()
    {
        moveTime = moveTimeMax;
        deckRipple?.Instantiate(Position, SceneObject);
    }

    protected override void OnFrame()
    {
        body.Push(direction * force * Time.Delta);
        if (!moveTime.Tick(moveTimeMax))
            return;
        direction = Roaming.AnyDirection();
        this.Face(direction);
    }
}
