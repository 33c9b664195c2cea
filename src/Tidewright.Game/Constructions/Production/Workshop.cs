namespace Tidewright.Game.Constructions;

/// <summary>The base of unpowered constructions that make things through a <see cref="ConProcessor"/> beside them.</summary>
public abstract class Workshop : Construction, IConWork, IAcceptResource
{
    protected ConProcessor conProcessor => field ??= Require<ConProcessor>();

    public virtual ConstructionState Work() => WorkWhen(conProcessor.HasProduct);

    public void Accept(EntityResource stack) => conProcessor.Accept(stack);
}

/// <summary>Flasks over an open flame, which now and then gets out of hand at the end of a batch.</summary>
public sealed class BrewingStand : Workshop
{
    [Saved]
    public float fireRate;

    protected override void OnCreate()
    {
        base.OnCreate();
        conProcessor.BatchEnded += () =>
        {
            if (Chance.Roll(fireRate))
                CatchFire.TryBurning(this, Tr("sparks from its own work"));
        };
    }
}

/// <summary>Dries food so that it keeps.</summary>
public sealed class DryingPole : Workshop;

/// <summary>Bores firearms.</summary>
public sealed class GunMachineTool : Workshop;

/// <summary>Raises seed from produce.</summary>
public sealed class FarmTestBox : Workshop;

/// <summary>Makes bandages and medicine.</summary>
public sealed class MedicalTable : Workshop;

/// <summary>Wins materials back from rubbish.</summary>
public sealed class RubbishBox : Workshop;
