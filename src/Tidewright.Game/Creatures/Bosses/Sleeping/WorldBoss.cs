namespace Tidewright.Game.Creatures;

/// <summary>Makes a boss one that the player has woken: left in peace, it heals and goes back to sleep.</summary>
public sealed class WorldBoss : BossHolder
{
    private const float PeaceSeconds = 120;
    private const float HealPerSecond = 100;

    /// <summary>What it sleeps as.</summary>
    public EntityConfigInfo nestInfo = new();

    /// <summary>Seconds since it was last hurt.</summary>
    public float HurtTimer { get; set; }

    protected override void OnFrame()
    {
        if ((HurtTimer += Time.Delta) <= PeaceSeconds || boss.IsDead)
            return;
        boss.Health += HealPerSecond * Time.Delta;
        if (boss.Health < boss.HealthMax)
            return;
        EntityManager.Instance.DestroyEntity(boss);
        EntityManager.Instance.TryCreateEntityById<Entity>(Position, nestInfo.id, out _);
    }
}
