namespace Tidewright.Game.Constructions;

/// <summary>A furnace: a workshop that burns fuel, and calls its batch off when the inputs find it cold.</summary>
public sealed class Melter : FuelledConstruction
{
    private ConProcessor conProcessor => field ??= Require<ConProcessor>();

    public override ConstructionState Work() => BurnWhen(conProcessor.HasProduct);

    public override void Accept(EntityResource stack)
    {
        if (stack.Config.isFlamable && conFueler.Fuel < conFueler.fuelMax)
        {
            conFueler.AcceptFuel(stack);
        }
        else if (conFueler.Fuel > 0)
        {
            conProcessor.Accept(stack);
        }
        else
        {
            MyGetAction.SetDown(stack, MainShip.Self.SceneObject, Position);
            ResourceDrop.OnDrop(stack);
            conProcessor.OnAbortCarry();
        }
    }
}
