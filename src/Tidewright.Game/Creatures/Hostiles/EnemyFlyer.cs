namespace Tidewright.Game.Creatures;

/// <summary>The winged raider of the mild and the ebb season. It swoops on the crew, and makes waves when it falls.</summary>
public sealed class EnemyFlyer : Hostile, IAttacker
{
    private const float FullHealth = 120;

    /// <summary>The least and the most damage of a strike.</summary>
    public Vector2 attackRange = new(20, 30);

    /// <summary>The trap whose kills have an achievement.</summary>
    public EntityConfigInfo trapKillInfo = new();

    private IAttacker? attacker;

    public override float HealthMax => FullHealth;

    /// <summary>Its tree paces it.</summary>
    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Chance.Between(attackRange), this);
        animator?.Trigger("isAttack");
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        this.attacker = attacker;
    }

    public override void OnDeath()
    {
        base.OnDeath();
        if (!MainShip.CheckOnShip(Position))
            DepthBomb.PointSeaWaves(Position, 1, EntityIds.Wave);
        AchievementManager.Instance.EnemyCount++;
        if (attacker is Entity killer && killer.TemplateId == trapKillInfo.id)
            AchievementManager.Instance.TrapKillCount++;
    }
}
