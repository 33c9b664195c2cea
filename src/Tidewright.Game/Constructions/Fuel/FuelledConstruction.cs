namespace Tidewright.Game.Constructions;

/// <summary>The base of constructions that run on a <see cref="ConFueler"/> beside them.</summary>
public abstract class FuelledConstruction : Construction, IConWork, IAcceptResource
{
    public ConFueler conFueler => field ??= Require<ConFueler>();

    public abstract ConstructionState Work();

    public virtual void Accept(EntityResource stack) => conFueler.AcceptFuel(stack);

    public void AddFuelClick() => conFueler.AddFuel();

    /// <summary>Works, and burns fuel, while there is some and it is wanted.</summary>
    protected ConstructionState BurnWhen(bool isWanted) => WorkWhen(conFueler.isWork = isWanted && conFueler.Fuel > 0);
}
