namespace Tidewright.Game.Creatures;

/// <summary>A nest that can be beaten down for its loot, but always grows back.</summary>
public sealed class LifeNest : Biology, ISpawnNest, IAttacked
{
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    /// <summary>It lies destroyed.</summary>
    [Saved]
    public bool isWait;

    [Saved]
    public float waitTimer;

    [Saved]
    public float waitTimeMax;

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    private SpawnNest spawnNest => field ??= Require<SpawnNest>();
    private Animator animator => field ??= Require<Animator>();

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        animator.Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        Require<ResourceDrop>().OnDrop();
        Require<EntitySounder>().Play();
        isWait = true;
    }

    protected override void OnlyInitailzed() => spawnNest.InitSpawn();

    // Or a nest that was saved destroyed would die, and drop its loot, again.
    protected override void ReadArchive() => isDiedAction = isWait;

    protected override void OnFrame()
    {
        base.OnFrame();
        animator.SetBool("isWait", isWait);
        spawnNest.Enabled = !isWait;
        if (!isWait || !waitTimer.Tick(waitTimeMax))
            return;
        isWait = false;
        OnResurrect();
        Health = HealthMax;
    }
}
