namespace Tidewright.Game.Constructions;

/// <summary>The base of machines that make things through a <see cref="ConProcessor"/> while they have power.</summary>
public abstract class PoweredWorkshop : PoweredMachine, IAcceptResource
{
    protected ConProcessor conProcessor => field ??= Require<ConProcessor>();
    protected override bool IsWanted => conProcessor.HasProduct;

    public void Accept(EntityResource stack) => conProcessor.Accept(stack);
}

/// <summary>Cuts bricks and gems.</summary>
public sealed class StoneCuttingTable : PoweredWorkshop;

/// <summary>Mills gears, wire and fuel rods.</summary>
public sealed class UniversalMachineTool : PoweredWorkshop;

/// <summary>Presses planks and star alloy.</summary>
public sealed class ShipWorkshop : PoweredWorkshop;

/// <summary>Sifts metal out of stone and sand.</summary>
public sealed class OreSorter : PoweredWorkshop;

/// <summary>Solders circuits.</summary>
public sealed class ElectronicEquipmentStation : PoweredWorkshop;

/// <summary>Refines crude oil.</summary>
public sealed class PlasticMakeMachine : PoweredWorkshop;

/// <summary>Makes what divers need.</summary>
public sealed class DiveWorkshop : PoweredWorkshop;

/// <summary>Grows energy crystals.</summary>
public sealed class SparDuplicator : PoweredWorkshop;

/// <summary>Presses any fruit.</summary>
public sealed class Juicer : PoweredWorkshop;
