namespace Tidewright.Game.Creatures;

/// <summary>Makes the small animal beside it amble, rest and flee, and gives it a farm life once the crew owns it.</summary>
public sealed partial class MiddleAnimal : Component
{
    private const float EscapeSeconds = 5;
    private const float EscapePace = 2;

    public bool isAutoMove = true;
    public float speed = 0.5f;
    public Vector2 idleTimeRange = new(2.5f, 3.5f);
    public Vector2 runTimeRange = new(1.5f, 2.5f);

    /// <summary>It keeps near its nest.</summary>
    public bool isNest;

    /// <summary>Beyond the second distance from its nest it heads home, until it is within the first.</summary>
    public Vector2 moveRange = new(5, 20);

    private Animator? animator;
    private bool isReturn;
    private float moveSpeed;
    private Vector2 direction;
    private float idleTimer;
    private float runTimer;
    private float escapeTimer;

    public enum State
    {
        Idle,
        Run,
        Escape,
    }

    /// <summary>The moment for its owner to put a <see cref="CheckSupport"/> of its own in place.</summary>
    public event Action? onWildSync;

    public Animal animal => field ??= Require<Animal>();
    public State state { get; private set; }

    /// <summary>Whether it may stand on a point of the world.</summary>
    public Predicate<Vector2>? CheckSupport { get; set; } = GameMap.CheckLand;

    public bool IsAutoMove
    {
        get => isAutoMove;
        set => isAutoMove = value;
    }

    /// <summary>A wild one walks on land, any other on deck. Set it once the animal has its parent.</summary>
    public bool IsWildMiddle
    {
        get => animal.isWildMiddle;
        set
        {
            animal.isWildMiddle = value;
            animal.isExcrete = !value;
            animal.isInShip = SceneObject.Parent == MainShip.Self.SceneObject;
            CheckSupport = value ? GameMap.CheckLand : GameMap.CheckDeck;
        }
    }

    /// <summary>It runs from whatever hurt it, unless that was the weather or the like.</summary>
    public void OnHurt(IAttacker? attacker)
    {
        if (attacker is not Entity foe || !foe.Exists())
            return;
        (escapeTimer, direction) = (EscapeSeconds, foe.Position.DirectionTo(Position));
        Enter(State.Escape);
    }

    protected override void OnCreate() => animator = Get<Animator>();

    protected override void OnBeforeFirstFrame()
    {
        IsWildMiddle = animal.isWildMiddle;
        onWildSync?.Invoke();
        if (animal.isOwner)
            SettleIn();
    }

    protected override void OnFrame()
    {
        if (isAutoMove)
            Move();
        if (!animal.isWildMiddle && !animal.IsDead)
            LiveAboard();
    }

    private void Move()
    {
        RunPhase();
        if (isNest)
            KeepNearNest();
        this.Face(direction);
        if (moveSpeed == 0)
            return;
        var next = Position + direction * moveSpeed * Time.Delta;
        if (CheckSupport?.Invoke(next) == true)
            Position = next;
    }

    // A phase draws the length of the next one of its kind as it ends.
    private void RunPhase()
    {
        switch (state)
        {
            case State.Escape when escapeTimer > 0:
                escapeTimer -= Time.Delta;
                moveSpeed = EscapePace * speed;
                break;
            case State.Escape:
                Enter(State.Idle);
                break;
            case State.Run when runTimer > 0:
                runTimer -= Time.Delta;
                moveSpeed = speed;
                break;
            case State.Run:
                runTimer = Chance.Range(runTimeRange.X, runTimeRange.Y);
                Enter(State.Idle);
                break;
            case State.Idle when idleTimer > 0:
                idleTimer -= Time.Delta;
                moveSpeed = 0;
                break;
            case State.Idle:
                idleTimer = Chance.Range(idleTimeRange.X, idleTimeRange.Y);
                (direction, moveSpeed) = (Roaming.AnyDirection(), 0);
                Enter(State.Run);
                break;
        }
    }

    private void Enter(State next)
    {
        state = next;
        animator?.SetBool("isRun", next != State.Idle);
    }

    private void KeepNearNest()
    {
        var nest = animal.SpawnItem?.NestPosition ?? animal.bornPosition.AsVector2();
        var distance = Position.DistanceTo(nest);
        if (distance > moveRange.Y)
            (direction, isReturn) = (Position.DirectionTo(nest), true);
        else if (distance < moveRange.X)
            isReturn = false;
        if (isReturn)
            moveSpeed = speed;
    }
}
