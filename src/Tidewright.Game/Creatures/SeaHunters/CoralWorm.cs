/*
 * Each frame takes one of three paths: a dead worm counts toward its regrowth, one that has shot
 * counts off its rest, and any other shoots at the first entity in its range check. OnDeath pays
 * out the loot, and Regrow later revives the same object with full health. OnCreate has to find
 * the range check first, since OnFrame reads it unguarded.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A rooted worm of the trenches. It shoots at all comers, and grows back after it is killed.</summary>
public sealed class CoralWorm : Biology, IAttacked, IAttacker, IEntityMarker
{
    private const float Force = 100;
    private const float KillCountChance = 0.5f;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    /// <summary>Seconds that it lies dead.</summary>
    public float growthTimeMax;
    public EntityConfigInfo arrowInfo = new();

    private RangeCheck rangeCheck = null!;
    private float growthTimer;
    private float attackTimer;

    /// <summary>It rests after a shot.</summary>
    private bool isAttack;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");
    public float Interval => 5;
    public override bool IsMonitor => true;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    private Animator animator => field ??= Require<Animator>();

    public void Attack(IAttacked attacked)
    {
        animator.Trigger("isAttack");
        // With no spread given, Volley sends one wave of one projectile, aimed where the target
        // stands as the routine starts.
        StartRoutine(SkillTemplate.Volley(this, attacked, arrowInfo.id, Force));
    }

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
        if (Chance.Roll(KillCountChance))
            OccultManager.Instance.AddKillCount(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!;
        // Its own kind is left out, so neighbouring worms do not target each other.
        rangeCheck.onPredicate = static entity => entity is IAttacked and not CoralWorm;
    }

    // Or one that was saved dead would die, and drop its loot, again.
    protected override void ReadArchive() => isDiedAction = IsDead;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsDead)
        {
            Regrow();
        }
        else if (isAttack)
        {
            // The rest ends when 5 seconds have been counted; time spent dead does not count.
            isAttack = !attackTimer.Tick(Interval);
        }
        else if (rangeCheck.Entities is [IAttacked first, ..])
        {
            Attack(first);
            isAttack = true;
        }
        animator.SetBool("isDead", IsDead);
        // The distance is passed as 0 because whatever is in range is in reach, so only the time
        // left decides.
        animator.SetBool(
            WindUp.Pose,
            rangeCheck.Entities.Count > 0 && Hostile.IsAboutToStrike(0, Interval - attackTimer)
        );
    }

    private void Regrow()
    {
        if (!growthTimer.Tick(growthTimeMax))
            return;
        OnResurrect();
        Health = HealthMax;
    }
}
