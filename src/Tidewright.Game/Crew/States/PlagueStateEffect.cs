/*
 * Start raises GermRate, arms the random spreading and registers the immunity gained at the end,
 * while Affect drains mood, vigour and health.
 */
namespace Tidewright.Game.Crew;

/// <summary>A sickness that spreads to those near by, and leaves its survivors a little more immune.</summary>
public sealed class PlagueStateEffect : TintedStateEffect
{
    private const float Drain = 0.5f;
    private const float infectRange = 3;

    /// <summary>The chance of spreading in each second.</summary>
    private const float infectRate = 0.025f;
    private const float ImmunityStep = 0.1f;

    public PlagueStateEffect() => signColor = Color.Hex(0x74CC37);

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        GermManager.Instance.GermRate++;
        // Fixed at the start, before the gain at the end: a carrier with immunity 0.5 can infect
        // only people below 0.6.
        var infectImmunityRate = buff.Carrier.ImmunityRate + ImmunityStep;
        buff.NowAndThen(infectRate, () => Spread(buff.Carrier, infectImmunityRate));
        buff.AtEnd(() => buff.Carrier.ImmunityRate += ImmunityStep);
    }

    protected override void Affect(Person person) => person.Drift(-Drain, -Drain, -Drain);

    /// <summary>
    /// Find gives the first match in the list, not the nearest, so one spread infects one person at
    /// most, and nobody when it finds null.
    /// </summary>
    private static void Spread(Person carrier, float infectImmunityRate) =>
        PersonManager
            .Instance.people.Find(other =>
                other != carrier
                && other.Position.DistanceTo(carrier.Position) < infectRange
                && other.ImmunityRate < infectImmunityRate
                && other.Buffer.FindBuff(Buffs.Plague) is null
            )
            ?.Buffer.AddBuff(Buffs.Plague);
}
