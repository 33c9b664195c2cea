/*
 * Hatches flyers on a timer until damage or old age ends the crystal. Both ends go through the
 * Health setter, which at zero only starts the breaking clip; the end of that clip calls OnDeath
 * for the loot, the removal and the inspiration. OnBeforeFirstFrame starts the hatching and the
 * lifetime, while OnHurt may raise a shield that a later ExitResist takes down.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A crystal that hatches flyers for half a day unless it is broken, and may shield itself when it is hit.</summary>
public sealed class FireCrytal : NonBiology, IAttacked
{
    private const float FullHealth = 300;
    private const float LifeSeconds = GameValue.PeriodRate / 2;
    private const int FirstBrood = 3;
    private const float BroodSeconds = 35;
    private const float HatchSeconds = 2;
    private const float ResistRate = 0.2f;
    private const float ResistSeconds = 8;
    private const int InspirationReward = 2;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    [Saved]
    private float health = FullHealth;

    private bool isResist;

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    public float Health
    {
        get => health;
        // The clamp lets the test for exactly 0 catch overkill as well: 20 health less a blow of
        // 50 is stored as 0, not -30.
        set
        {
            health = Math.Max(value, 0);
            if (health == 0)
                animator.Trigger("isDestory");
        }
    }

    private Animator animator => field ??= Require<Animator>();

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        if (isResist)
            return;
        // The blow that raises the shield still counts in full. Later blows return above, so they
        // neither hurt nor prolong the shield.
        Health -= hurt;
        animator.Trigger("isHurt");
        if (!Chance.Roll(ResistRate))
            return;
        animator.SetBool("isResist", isResist = true);
        After(ResistSeconds, ExitResist);
    }

    /// <summary>Called by the end of the clip in which it breaks.</summary>
    public void OnDeath()
    {
        Require<ResourceDrop>().OnDrop();
        EntityManager.Instance.DestroyEntity(this);
        TechTreeManager.Instance.Inspiration += InspirationReward;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + "\n"
        + (isResist ? Tr("存在护盾\n") : "")
        + Tr($"生命值：{health:f0}/300\n")
        + Tr("0.5天后消亡\n");

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        for (var i = 0; i < FirstBrood; i++)
            StartRoutine(Hatch(0));
        Every(BroodSeconds, AlwaySpawn);

        // One that was saved as it broke goes on breaking.
        After(health > 0 ? LifeSeconds : 0, LimitLife);
    }

    /// <summary>
    /// Hatch waits out the delay and then the two seconds of the clip, so the flyer of each tick
    /// appears 37 seconds after it, while the first brood, with no delay, takes 2.
    /// </summary>
    private void AlwaySpawn() => StartRoutine(Hatch(BroodSeconds));

    private void LimitLife() => Health = 0;

    private void ExitResist() => animator.SetBool("isResist", isResist = false);

    private Routine Hatch(float delay)
    {
        yield return Wait.Seconds(delay);
        animator.Trigger("isSpawn");
        yield return Wait.Seconds(HatchSeconds);
        EntityManager.Instance.TryCreateEntityById<Entity>(Position, EntityIds.Flyer, out _);
    }
}
