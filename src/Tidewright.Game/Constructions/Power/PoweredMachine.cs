namespace Tidewright.Game.Constructions;

/// <summary>The base of machines that work while they have power and something to do.</summary>
public abstract class PoweredMachine : PowerConsumer
{
    /// <summary>Whether it has anything to do.</summary>
    protected virtual bool IsWanted => true;

    // What its next job takes is on its way; a second order would spend a second lot on one job. Orders are not saved.
    private bool isSent;

    /// <summary>It has power, is free to take a job, and waits for nothing that it has sent for.</summary>
    public bool IsReady() => IsEnergy && ConstructionState == ConstructionState.Free && !isSent;

    public override ConstructionState Work()
    {
        WorkWhen(IsEnergy && IsWanted);
        if (IsWorking)
            Operate();
        return base.Work();
    }

    /// <summary>Uses up one item of a delivered stack, if that is of the right resource.</summary>
    protected bool TakeOne(EntityResource stack, ResourceItem wanted)
    {
        if (stack.Config.id != wanted.resourceId)
            return false;
        stack.Count--;
        isSent = false;
        return true;
    }

    /// <summary>Has the crew bring what its next job takes, if it is ready for one.</summary>
    protected void SendFor(ResourceItem wanted)
    {
        if (!IsReady())
            return;
        isSent = ConFueler.FindResourceTask(wanted, this, () => isSent = false);
        if (!isSent)
            ConFueler.LogShortage(wanted);
    }

    /// <summary>One frame of its job.</summary>
    protected virtual void Operate() { }
}

/// <summary>A fitting of the engine room that only hums.</summary>
public sealed class PowerTransformer : PoweredMachine;

/// <summary>A pilot light that shows how far down the line of consumers the power reaches.</summary>
public sealed class IdleSwitch : PoweredMachine;

/// <summary>An electric lamp.</summary>
public sealed class Bulb : PoweredMachine;
