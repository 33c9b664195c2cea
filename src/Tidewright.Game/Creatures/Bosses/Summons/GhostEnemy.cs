namespace Tidewright.Game.Creatures;

/// <summary>A ghost that cannot be hurt: it flies at one of the crew, swells for three seconds and bursts.</summary>
public sealed class GhostEnemy : NonBiology, IAttacker
{
    private const float Hurt = 30;
    private const float Reach = 1;

    public float moveSpeed = 3;

    /// <summary>The reach of its blast.</summary>
    public RangeCheck rangeCheck = null!;
    public SceneObject rangeSign = null!;

    private bool isGet;
    private Biology? target;

    /// <summary>The length of its fuse.</summary>
    public float Interval => 3;

    private Body rb => field ??= Require<Body>();

    public void Attack(IAttacked attacked) => attacked.OnHurt(Hurt, this);

    /// <summary>Called by the end of its blast clip.</summary>
    public void OnDeath() => EntityManager.Instance.DestroyEntity(this);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (PersonManager.Instance.people is { Count: > 0 } crew)
            target = Chance.Pick(crew);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isGet)
            return;
        if (!target.Exists() || target.IsDead || Position.DistanceTo(target.Position) < Reach)
        {
            StartRoutine(OnExplodeBefore());
            return;
        }
        rb.Velocity = Position.DirectionTo(target.Position) * moveSpeed;
        this.Face(rb.Velocity);
    }

    private Routine OnExplodeBefore()
    {
        var animator = Require<Animator>();
        (isGet, rb.Velocity, rangeSign.IsActiveSelf) = (true, Vector2.Zero, true);
        animator.SetBool("isExplodeBefore", true);
        yield return Wait.Seconds(Interval);
        animator.Trigger("isExplode");
        GameAudioManager.Instance.PlaySound(Sounds.Explosion, host: SceneObject);
        rangeCheck.Victims().ForEach(Attack);
    }
}
