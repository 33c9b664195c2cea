namespace Tidewright.Game.Constructions;

/// <summary>Adds a share of what the generators built before it give, unless that is more than it can bear.</summary>
public sealed class CopperCoreGroup : PoweredMachine, IOutputPower
{
    [Saved]
    public float rate;

    [Saved]
    public float powerMax;

    public override float OutPower =>
        ElectricManager.Instance.Power is var gathered && gathered > powerMax ? 0 : gathered * rate;

    public float GenerationPower() => OutPower;
}
