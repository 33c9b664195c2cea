namespace Tidewright.Game.Creatures;

/// <summary>The loneliness of one person, come to haunt them. Laying it lifts their mood.</summary>
public sealed class Ghost : Hostile, IAttacker
{
    private const float ArrivalDistance = 10;
    private const float DiaryChance = 0.5f;

    /// <summary>What its person gains when it dies.</summary>
    public float mood;
    public float interval;

    /// <summary>The least and the most damage of a strike.</summary>
    public Vector2 attackSize;
    public float attackRange;
    public float moveSpeed;

    private float attackTimer;
    private Vector2 direction;

    public Person? targetRole { get; private set; }
    public float Interval => interval;

    public static void CreateGhost(Person person, out Ghost ghost)
    {
        var spot = person.Position + BaseValueUtil.GetRandomRangePoint(ArrivalDistance);
        ghost = EntityManager.Instance.Create<Ghost>(spot, EntityIds.Ghost);
        ghost.Haunt(person);
        var longing = Communicator.GetItemsName(Communicator.relationNames_0);
        person.Communicator.OnLog(DiaryChance, Tr($"他一直被 孤立，他渴望拥有 {longing}"));
    }

    public void Attack(IAttacked attacked)
    {
        animator?.Trigger("isAttack");
        attacked.OnHurt(Chance.Between(attackSize), this);
    }

    public override void OnDeath()
    {
        if (targetRole.Exists())
        {
            targetRole.GhostCount--;
            targetRole.MoodDegree += mood;
            Require<EffectBallLauncher>().OnLaunch(targetRole.SceneObject, out _);
        }
        base.OnDeath();
    }

    protected override void Act()
    {
        if (!targetRole.Exists())
            Haunt(RandomCrew());
        if (attackTimer < interval)
            attackTimer += Time.Delta;
        animator?.SetBool(WindUp.Pose, targetRole is { IsDead: false } && CloseIn(targetRole));
        if (direction == Vector2.Zero)
            return;
        Position += direction * moveSpeed * Time.Delta;
        this.Face(direction);
    }

    // Whoever it turns to counts it, since its death is taken off that one's count.
    private void Haunt(Person? person)
    {
        targetRole = person;
        person?.GhostCount += 1;
    }

    /// <returns>Whether a blow is about to fall.</returns>
    private bool CloseIn(Person person)
    {
        var gap = Position.DistanceTo(person.Position) - attackRange;
        if (gap >= 0)
        {
            direction = Position.DirectionTo(person.Position);
        }
        else if (attackTimer >= interval)
        {
            Attack(person);
            (attackTimer, direction) = (0, Vector2.Zero);
        }
        return IsAboutToStrike(gap, interval - attackTimer);
    }
}
