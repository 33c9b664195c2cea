/*
 * Moves a shoal between idling and fleeing, and swaps it for a single fish when its trap is
 * pulled. In each frame the state first settles heading and speed or counts down the flight, then
 * Steer checks the water ahead and sets the velocity that moves the shoal. Home is null while
 * shoals roam, so Wander picks random headings then and makes for the nest otherwise. Arrival
 * switches the scene object off, and Wake switches it on again at daybreak.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A shoal of the coastal waters. It roams by day, hides in its nest by night, and is one fish once it is caught.</summary>
public sealed class FishGroup : Biology, ICapture, IAttacked, ISpawnItem
{
    private const float HomeDistance = 0.1f;

    private static readonly int[] fishIDs =
    [
        EntityIds.SeaBass,
        EntityIds.Herring,
        EntityIds.RainbowWrasse,
        EntityIds.Rockfish,
        EntityIds.ElectricEel,
    ];

    [Saved]
    public float speed;

    [Saved]
    public float idleSpeed;

    [Saved]
    public float runSpeed;

    [Saved]
    public Vector2 direction;

    [Saved]
    public State state;

    [Saved]
    public float idleTimer;

    [Saved]
    public float idleTimeMax;

    [Saved]
    public float runTimer;

    [Saved]
    public float runTimeMax;

    /// <summary>Health a second, while it is calm.</summary>
    [Saved]
    public float recoverHealthSpeed;

    private Vector2 velocity;
    private GameMap.KindWatch ahead;

    public enum State
    {
        Idle,
        Run,

        /// <summary>Never entered: a hidden shoal is simply switched off.</summary>
        Hide,
    }

    public bool IsCapture { get; set; }

    /// <summary>Its nest, at the hours in which it belongs there.</summary>
    private Entity? Home => CheckHaunt() ? null : SpawnItem?.NestEntity.OrNull();

    public static bool CheckWindstorm() => GameValue.Current.Environment.Season == Season.Windstorm;

    /// <summary>Whether shoals roam now.</summary>
    public static bool CheckHaunt() => GameValue.Current.currentIsDay && !CheckWindstorm();

    /// <summary>Lands a fish of any kind where its catcher stands.</summary>
    public static void GetRandomFish(Entity fisher, out Entity? fish) =>
        fish = Catch(Chance.Pick(fishIDs), fisher, fisher);

    /// <summary>Lands a fish of one kind at a place, and tells it who caught it.</summary>
    public static Entity? Catch(int fishId, Entity place, Entity fisher)
    {
        // The local position only has meaning under the parent it was read from, so the fish is
        // given the parent of the place too.
        EntityManager.Instance.TryCreateEntityById<Entity>(
            place.LocalPosition,
            fishId,
            out var fish,
            place.SceneObject.Parent
        );
        (fish as IFishable)?.Fishing(fisher);
        return fish;
    }

    public void OnCapture() { }

    public void OnPull(Entity trap, Entity? puller)
    {
        // The trap counts as the catcher here, so whatever the fish does in Fishing, such as an
        // eel's shock, is aimed at the trap and not at the puller.
        GetRandomFish(trap, out var fish);
        if (puller is Person person && fish is not null)
        {
            fish.SceneObject.SetParent(person.Shiper.SceneObject);
            fish.Position = person.Position;
        }
        OnDeath();
    }

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        // The heading points from the foe through the shoal, straight away from it. With no living
        // foe to flee, the old heading stays, and each new blow restarts the full run time.
        if (attacker is Entity foe && foe.Exists())
            direction = foe.Position.DirectionTo(Position);
        (state, runTimer, speed) = (State.Run, 0, runSpeed);
    }

    public override void OnDeath()
    {
        base.OnDeath();
        EntityManager.Instance.DestroyEntity(this);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // The hook has to last while the shoal is switched off, since Wake is what brings it back;
        // OnDestroyed releases it.
        GameTimeManager.Instance.DayChangeAction += Wake;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameTimeManager.Instance.OrNull()?.DayChangeAction -= Wake;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsCapture)
            return;
        if (state == State.Idle)
            Wander();
        else if (runTimer.Tick(runTimeMax))
            state = State.Idle;
        Steer();
        Position += velocity * Time.Delta;
    }

    private void Wake(bool isDay)
    {
        if (isDay && !IsCapture)
            SceneObject.IsActiveSelf = true;
    }

    private void Wander()
    {
        if (idleTimer.Tick(idleTimeMax))
        {
            // Each axis draws -1, 0 or 1, and normalising keeps a diagonal as fast as a straight
            // course: (1, 1) becomes about (0.71, 0.71).
            direction = Home is { } home
                ? Position.DirectionTo(home.Position)
                : new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2)).Normalized;
            speed = idleSpeed;
        }
        Health += recoverHealthSpeed * Time.Delta;
    }

    private void Steer()
    {
        // Looks one heading's length ahead, whatever the speed. When the way is barred, idleTimer
        // is set to its limit so that Wander picks a new heading in the next frame instead of
        // after a full wait. A fleeing shoal that is stopped like this also gets all its health
        // back.
        if (ahead.At(Position + direction) is not (MapUnitType.NearSea or MapUnitType.ShallowSea))
        {
            if (state == State.Run)
                Health = HealthMax;
            (runTimer, state, idleTimer) = (0, State.Idle, idleTimeMax);
            return;
        }
        velocity = direction * speed;
        this.Face(direction);
        if (Home is { } home && Position.DistanceTo(home.Position) < HomeDistance)
            SceneObject.IsActiveSelf = false;
    }
}
