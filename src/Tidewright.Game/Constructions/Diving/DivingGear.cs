namespace Tidewright.Game.Constructions;

/// <summary>A winch that lets the submarines go deeper.</summary>
public sealed class UnderwaterElevator : Contributor
{
    public float depth;

    protected override void Contribute(int sign)
    {
        DiveManager.Instance.depthMax += sign * depth;
        Enrol(DiveManager.Instance.UnderwaterElevators, this, sign);
    }
}

/// <summary>A sonar that reveals deeper layers of the sea.</summary>
public sealed class UnderwaterRadar : Contributor
{
    public float viewDepth;

    protected override void Contribute(int sign) => DiveManager.Instance.viewDepthMax += sign * viewDepth;
}

/// <summary>A cage. While there is one for every diver out, each brings back twice as much.</summary>
public sealed class DiveHold : Contributor
{
    public float hold;

    protected override void Contribute(int sign)
    {
        DiveManager.Instance.holdMax += sign * hold;
        Enrol(DiveManager.Instance.DiveHolds, this, sign);
    }
}
