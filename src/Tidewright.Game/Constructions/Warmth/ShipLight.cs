namespace Tidewright.Game.Constructions;

/// <summary>A lantern that burns its fuel only at night.</summary>
public sealed class ShipLight : FuelledConstruction
{
    public override ConstructionState Work() =>
        ConstructionState is ConstructionState.Free or ConstructionState.Work
            ? BurnWhen(!GameValue.Current.currentIsDay)
            : ConstructionState;

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + BaseValueUtil.GetEnumDescription(ConstructionState)
        + "\n"
        + Tr($"燃料：{conFueler.Fuel / conFueler.fuelMax:p}\n");
}

/// <summary>A jar of living light, which needs nothing.</summary>
public sealed class GlowwormLamp : Construction;
