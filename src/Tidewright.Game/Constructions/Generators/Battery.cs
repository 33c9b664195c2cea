/*
 * Alternates between two phases, kept in isChargeable. While charging it takes power and gives
 * none; once chargeCount reaches chargeRange.Y, Work flips the phase, and GenerationPower drains
 * the charge until the low mark flips it back.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Charges until it is full, then helps out whenever the generators before it fall short, until it is low again.</summary>
public sealed class Battery : PowerConsumer, IOutputPower
{
    [Saved]
    public bool isChargeable = true;

    [Saved]
    private float chargeCount;

    /// <summary>The low mark and the capacity.</summary>
    [Saved]
    public Vector2 chargeRange;

    public ConCircleProgress circleProgress = null!;

    public float ChargeCount
    {
        get => chargeCount;
        set => chargeCount = Math.Clamp(value, chargeRange.X, chargeRange.Y);
    }

    public override bool IsShortOfPower => isChargeable && base.IsShortOfPower;

    public override float GivePower(float power) => isChargeable ? base.GivePower(power) : power;

    public float GenerationPower()
    {
        if (isChargeable || ElectricManager.Instance.Power >= OutPower)
            return 0;
        var share = OutPower * Time.Delta;
        // Too little charge for this frame's share drops the count to the low mark, so the next
        // Work starts charging again.
        WorkWhen(chargeCount > share);
        ChargeCount = IsWorking ? chargeCount - share : chargeRange.X;
        return IsWorking ? OutPower : 0;
    }

    public override ConstructionState Work()
    {
        circleProgress.amount = chargeCount / chargeRange.Y;
        if (isChargeable)
        {
            WorkWhen(IsEnergy);
            if (IsWorking)
                ChargeCount += InPower * Time.Delta;
            isChargeable = chargeCount < chargeRange.Y;
        }
        else
        {
            // The setter clamps at chargeRange.X, so the count lands exactly there: with a low
            // mark of 100, 101 less a share of 2 is stored as 100.
            isChargeable = chargeCount <= chargeRange.X;
        }
        return base.Work();
    }
}
