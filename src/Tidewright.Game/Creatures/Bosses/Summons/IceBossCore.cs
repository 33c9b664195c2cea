/*
 * Ties a short-lived core to the giant that it damages. IceBoss must be set before the first
 * frame, or the core melts at once instead of starting its lifeTimer. OnHurt lowers the core's own
 * health first, because whether that blow killed it decides if Shatter follows.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A piece of the frost giant's heart. What hurts it hurts the giant, and breaking it may draw him to the ship.</summary>
public sealed class IceBossCore : Biology, IAttacked
{
    private const float BreakHurt = 50;
    private const float DrawRate = 0.5f;
    private const int DrawRange = 5;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    /// <summary>The seconds that it lasts.</summary>
    public float lifeTimer;

    public IceBoss? IceBoss { get; set; }
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        if (IceBoss is { IsGone: false } giant)
        {
            giant.OnHurt(hurt, attacker);
            // The killing blow reaches the giant twice over: a last hit of 30 is passed on as 30,
            // and Shatter then deals another 50.
            if (IsDead)
                Shatter(giant, attacker);
        }
        Require<Animator>().Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        Melt();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (!IceBoss.Exists())
        {
            Melt();
            return;
        }
        BaseBoss.Splash(Position);
        After(lifeTimer, Melt);
    }

    private static void Shatter(IceBoss giant, IAttacker? attacker)
    {
        giant.OnHurt(BreakHurt, attacker);
        if (Chance.Roll(DrawRate))
            giant.Position = MainShip.Self.Position + Roaming.AnyCell(DrawRange);
    }

    private void Melt() => EntityManager.Instance.DestroyEntity(this);
}
