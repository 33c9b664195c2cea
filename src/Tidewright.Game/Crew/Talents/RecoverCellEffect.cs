namespace Tidewright.Game.Crew;

/// <summary>Its carrier's wounds close by themselves.</summary>
public sealed class RecoverCellEffect : TalentBuffEffect
{
    public float recoverSpeed;

    protected override void Affect(BuffItem buff)
    {
        // A killing blow stands, whichever of the person's parts has its frame first.
        if (!buff.Carrier.IsDead)
            buff.Carrier.Drift(health: recoverSpeed);
    }
}
