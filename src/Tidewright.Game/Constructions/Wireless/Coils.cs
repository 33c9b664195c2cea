namespace Tidewright.Game.Constructions;

/// <summary>The transmitter on deck.</summary>
public sealed class ElectromagneticCoilGenerator : PoweredMachine
{
    public override string ToStatement() => WirelessPool.Statement;

    protected override void Operate() => WirelessPool.Transmit();
}

/// <summary>The transmitter in the sea. It takes all that it needs or nothing, and neither its switch nor a solar flare stops it.</summary>
public sealed class ElectromagneticCoilGenerationTower : Electric, IInputPower
{
    /// <summary>The last offer was enough.</summary>
    private bool isWork;

    public override bool IsShortOfPower => !IsWorking;

    public float GivePower(float power)
    {
        WorkWhen(isWork = power >= InPower);
        if (!isWork)
            return power;
        WirelessPool.Transmit();
        return power - InPower;
    }

    public override ConstructionState Work()
    {
        WorkWhen(isWork);
        isWork = false;
        return base.Work();
    }

    public override string ToStatement() => WirelessPool.Statement;
}

/// <summary>The receiver on deck.</summary>
public sealed class ElectromagneticCoilInductor : Generator
{
    public override float GenerationPower() => GenerateWhen(WirelessPool.TryReceive());

    public override string ToStatement() => WirelessPool.Statement;
}

/// <summary>The receiver in the sea.</summary>
public sealed class ElectromagneticCoilInductionTower : Generator
{
    public override float GenerationPower() => GenerateWhen(WirelessPool.TryReceive());
}
