/*
 * Start picks the visual and the side effect, a higher GermRate for poison or random brawls
 * otherwise, and Affect applies the drift of each flag that is set.
 */
namespace Tidewright.Game.Crew;

/// <summary>Poisoned, or drunk and quick with the fists.</summary>
public sealed class TrapStateEffect : TintedStateEffect
{
    /// <summary>The chance of a brawl in each second.</summary>
    private const float BrawlChance = 0.02f;
    private const float DrunkenCheer = 0.3f;
    private const float PoisonHarm = 0.125f;
    private const float PoisonMisery = 0.25f;

    public bool isPoisoning;
    public bool isDrunk;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.Wear(isPoisoning ? "poison-fumes" : "drunken-bubbles");
        if (isPoisoning)
        {
            GermManager.Instance.GermRate++;
            // Leaving here keeps brawls from being armed, so poison wins in Start when both flags
            // are set.
            return;
        }
        buff.NowAndThen(BrawlChance, () => IrritableEffect.OnRandomAttack(buff.Carrier, out _));
        buff.ratePredicate = static item => !item.Carrier.IsDead;
    }

    protected override void Affect(Person person)
    {
        // The two tests are independent: with both flags mood gains 0.3 - 0.25 = 0.05 a second
        // while health loses 0.125.
        if (isDrunk)
            person.Drift(mood: DrunkenCheer);
        if (isPoisoning)
            person.Drift(mood: -PoisonMisery, health: -PoisonHarm);
    }
}
