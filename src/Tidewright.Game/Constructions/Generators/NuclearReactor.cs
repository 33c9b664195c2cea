namespace Tidewright.Game.Constructions;

/// <summary>A turbine whose tank is filled by a single fuel rod, which it sends for when the last is spent.</summary>
public sealed class NuclearReactor : SteamTurbine
{
    [Saved]
    public ResourceItem fuel = new();

    private bool isAdding;
    private Action stopAdding = null!;

    public override float GenerationPower()
    {
        if (conFueler.Fuel <= 0 && !isAdding && GameValue.Current.GetHoldCount(fuel.resourceId) > 0)
            AddFuel();
        return base.GenerationPower();
    }

    public override void Accept(EntityResource stack)
    {
        if (stack.Config.id == fuel.resourceId)
            conFueler.Fuel = conFueler.fuelMax;
        stack.OnClear();
        isAdding = false;
    }

    public override string ToStatement() => Tr($"燃料：{conFueler.Fuel / conFueler.fuelMax:p}\n");

    protected override void OnCreate()
    {
        base.OnCreate();
        stopAdding = () => isAdding = false;
    }

    private void AddFuel() => isAdding |= ConFueler.FindResourceTask(fuel, this, stopAdding);
}
