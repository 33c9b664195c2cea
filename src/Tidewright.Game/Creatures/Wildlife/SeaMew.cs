/*
 * Flies in legs toward random points round its nest, and may begin a rest at each turn. OnFrame
 * picks a path by birdState: Fly steers and may call StartRest, while a rest runs RestTimer down
 * and then calls EndRest. A lure in AttracteEntity overrides the random heading until the bird
 * reaches it or is too far off. StartRest and EndRest switch state through Enter, which keeps the
 * animation and the layer in step with it.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A sea bird that ranges far from its nest and now and then settles, by choice on whatever attracts it.</summary>
public sealed class SeaMew : Creature
{
    private const float ForgetDistance = 10;
    private const float PerchDistance = 0.1f;

    [Saved]
    private BirdState birdState;

    [Saved]
    public float nextTime = 13;

    [Saved]
    public float nextDirectionTimeMax = 13;

    /// <summary>The chance that it lands whenever it turns.</summary>
    [Saved]
    public float restRate = 0.1f;

    [Saved]
    public float restTimeMax;

    public float flySpeed = 1.3f;

    /// <summary>Half the side of the square round its nest in which it flies.</summary>
    public float moveRange = 50;

    private Vector2 direction;
    private SceneObject? beforeParent;

    public enum BirdState
    {
        Fly,
        Rest,
    }

    public Entity? AttracteEntity { get; set; }

    /// <summary>The seconds of rest that it has left.</summary>
    public float RestTimer { get; set; }

    public BirdState LifeState
    {
        get => birdState;
        set => birdState = value;
    }

    private Body rb => field ??= Require<Body>();

    public void StartRest()
    {
        GameAudioManager.Instance.PlaySound(Sounds.Seagull, host: SceneObject);
        // Only a flying bird's parent is kept; a second call during a rest would otherwise record
        // the perch as the place to return to.
        if (birdState == BirdState.Fly)
            beforeParent = SceneObject.Parent;
        if (AttracteEntity.Exists())
            SceneObject.SetParent(AttracteEntity.SceneObject);
        (RestTimer, rb.Velocity) = (restTimeMax, Vector2.Zero);
        Enter(BirdState.Rest);
    }

    public void EndRest()
    {
        if (beforeParent.Exists())
            SceneObject.SetParent(beforeParent);
        // Without this, the next Fly would find the lure still within PerchDistance and settle
        // again at once.
        AttracteEntity = null;
        Enter(BirdState.Fly);
    }

    // A load puts it back in the world, whatever it was perched on.
    public override object ToJson()
    {
        var record = base.ToJson();
        transformData.position = new Vector3(Position, 0);
        return record;
    }

    protected override void OnlyInitailzed()
    {
        if (SpawnItem is null)
            bornPosition = new Vector3(Position, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (birdState == BirdState.Fly)
            Fly();
        else if (RestTimer >= 0)
            RestTimer -= Time.Delta;
        else
            EndRest();
        animator?.SetBool("isFly", birdState == BirdState.Fly);
    }

    private void Enter(BirdState next)
    {
        birdState = next;
        animator?.SetBool("isRest", next == BirdState.Rest);
        this.SetAirborne(next == BirdState.Fly);
    }

    private void Fly()
    {
        if (nextTime.Tick(nextDirectionTimeMax))
        {
            var offset = new Vector2(Chance.Range(-moveRange, moveRange), Chance.Range(-moveRange, moveRange));
            // The heading is held, even past the chosen point, until the next turn: 13 seconds at
            // a speed of 1.3 make a leg of about 16.9.
            direction = Position.DirectionTo((SpawnItem?.NestPosition ?? bornPosition.AsVector2()) + offset);
            if (direction.X != 0)
                this.Face(direction);
            if (Chance.Roll(restRate))
            {
                StartRest();
                // Going on would overwrite the zero velocity that StartRest has just set.
                return;
            }
        }
        rb.Velocity = direction * flySpeed;
        if (AttracteEntity.Exists())
            FollowLure(AttracteEntity.Position);
    }

    private void FollowLure(Vector2 lure)
    {
        var distance = Position.DistanceTo(lure);
        // At 10.5 the lure is forgotten, at 10 or 5 it is chased, and at 0.1 or less the bird
        // settles.
        if (distance > ForgetDistance)
            AttracteEntity = null;
        else if (distance > PerchDistance)
            rb.Velocity = Position.DirectionTo(lure) * flySpeed;
        else
            StartRest();
    }
}
