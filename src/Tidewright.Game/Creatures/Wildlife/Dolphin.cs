/*
 * Switches each frame between two ways of moving, by the distance to the main ship. Beyond
 * PlayDistance the body's velocity carries the dolphin to the ship; within it MiddleAnimal does
 * the moving and Play may raise waves. Apart from that, a repeating timer calls OnEat, which
 * empties one floating stack at a time.
 */
namespace Tidewright.Game.Creatures;

/// <summary>It follows the ship, plays round it, stirs up waves and swallows whatever goods are left afloat.</summary>
public sealed class Dolphin : Wanderer
{
    private const float PlayDistance = 10;
    private const float EatSeconds = 2;
    private const int ShortestCalm = 10;
    private const int LongestCalm = 19;
    private const float WaveChance = 0.15f;

    /// <summary>On its way to the ship; see <see cref="Roaming.SpeedScale"/>.</summary>
    [Saved]
    public float speed;

    private RangeCheck rangeCheck = null!;
    private float waveTimer;
    private float waveTimeMax;

    private Body rb => field ??= Require<Body>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // KeepTo has to subscribe before MiddleAnimal raises onWildSync, just after its own choice
        // of land or deck. The sea check binds only MiddleAnimal's steps, not the chase by
        // velocity.
        KeepTo(GameMap.CheckSea);
        rangeCheck = GetInChildren<RangeCheck>()!;
        rangeCheck.onPredicate = IsAfloat;
        Every(EatSeconds, OnEat, firstAfter: EatSeconds);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var ship = MainShip.Self.Position;
        middleAnimal.isAutoMove = Position.DistanceTo(ship) < PlayDistance;
        if (middleAnimal.isAutoMove)
        {
            // Without this the speed of the chase would go on pushing the body while MiddleAnimal
            // moves it too.
            rb.Velocity = Vector2.Zero;
            Play();
            return;
        }
        rb.Velocity = Position.DirectionTo(ship) * speed * Roaming.SpeedScale;
        this.Face(rb.Velocity);
    }

    private static bool IsAfloat(Entity entity) => entity is EntityResource { HoldState: HoldState.Not, Count: > 0 };

    private void Play()
    {
        if (!waveTimer.Tick(waveTimeMax))
            return;
        // Drawn before the roll, so a failed roll also starts a new calm.
        waveTimeMax = Chance.Range(ShortestCalm, LongestCalm + 1);
        if (!Chance.Roll(WaveChance))
            return;
        DepthBomb.PointSeaWaves(Position, 1, EntityIds.Wave);
        Require<EntitySounder>().Play();
    }

    private void OnEat()
    {
        if (rangeCheck.Entities.Find(IsAfloat) is not EntityResource stack)
            return;
        middleAnimal.isAutoMove = false;
        LogPanel.OnLog(Tr("{0} swallowed {1} afloat", Title, stack.Title), stack.DefaultIcon, ColorKind.Red);
        (stack.TakenBy, stack.Count) = (this, 0);
    }
}
