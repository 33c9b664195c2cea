namespace Tidewright.Game.Creatures;

/// <summary>A bird of the volcanoes that struts about, bolts when it is hurt and may answer with a ring of fire.</summary>
public sealed class Turkey : Creature, IAttacker
{
    private const float HatchChance = 0.1f;
    private const float StandChance = 0.5f;
    private const float RunPace = 2;
    private const float FireStep = 30;
    private const float FireForce = 50;
    private const float FireSeconds = 0.75f;

    private static readonly Vector2 FullCircle = new(-180, 180);

    [Saved]
    public float moveSpeed;

    [Saved]
    public float idleTimeMax;

    [Saved]
    public float runTimeMax;

    /// <summary>The chance that it strikes back.</summary>
    [Saved]
    public float attackRate;

    private float speed;
    private Vector2 direction;
    private bool isRunning;
    private float idleTimer;
    private float runTimer;

    /// <summary>It only ever strikes back, so it keeps no pace.</summary>
    public float Interval => 0;

    /// <summary>Now and then one is found in the ore of a volcano.</summary>
    public static void RandomSpawn(Vector2 position)
    {
        if (Chance.Roll(HatchChance))
            EntityManager.Instance.TryCreateEntityById<Turkey>(position, EntityIds.Turkey, out _);
    }

    public void Attack(IAttacked attacked)
    {
        animator?.Trigger("isAttack");
        StartRoutine(
            SkillTemplate.SectorSkill(this, null, EntityIds.FireBall, 1, FullCircle, FireStep, FireForce, FireSeconds)
        );
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        if (attacker is IAttacked foe && Chance.Roll(attackRate))
            Attack(foe);
        isRunning = true;
    }

    public override void OnDeath()
    {
        base.OnDeath();
        OccultManager.Instance.AddKillCount(1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isRunning)
        {
            isRunning = !runTimer.Tick(runTimeMax);
            speed = RunPace * moveSpeed;
        }
        else if (idleTimer.Tick(idleTimeMax))
        {
            (speed, direction) = Chance.Roll(StandChance) ? (0, direction) : (moveSpeed, Roaming.AnyDirection());
        }
        if (!GameMap.CheckLand(Position))
            direction = -direction;
        Position += direction * speed * Time.Delta;
        this.Face(direction);
        animator?.SetBool("isRun", speed > 0);
    }
}
