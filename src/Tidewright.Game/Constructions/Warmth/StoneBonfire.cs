namespace Tidewright.Game.Constructions;

/// <summary>A fire in a ring of stones that warms and dries what stands around it for as long as it has fuel.</summary>
public sealed class StoneBonfire : FuelledConstruction
{
    [Saved]
    public float coreTemp = 35;

    /// <summary>Degrees a second.</summary>
    [Saved]
    public float rate;

    [Saved]
    public float burnDryingRate;

    public override ConstructionState Work()
    {
        BurnWhen(true);
        Sensor.SceneObject.IsActiveSelf = IsWorking;
        if (IsWorking)
            Heat.Radiate(InRange, coreTemp, rate, burnDryingRate);
        return ConstructionState;
    }

    public override string ToStatement() => conFueler.ToStatement();
}
