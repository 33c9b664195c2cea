namespace Tidewright.Game.Constructions;

/// <summary>The base of workshops at which a person makes a whole batch in one shift.</summary>
public abstract class Workbench(float shiftSeconds) : Workshop, IConWorker
{
    public bool IsInfiniteTime => false;
    public float TimerMax => shiftSeconds;

    public override ConstructionState Work() => ConstructionState;

    public void WorkerEnd(Person person) => conProcessor.WorkerEnd();
}

/// <summary>The first bench: planks, rope and simple tools.</summary>
public sealed class HandworkTable() : Workbench(shiftSeconds: 10);

/// <summary>Weaves cloth and clothes.</summary>
public sealed class HandworkTextileMachine() : Workbench(shiftSeconds: 20);

/// <summary>Forges blades and armour.</summary>
public sealed class WeaponsWorkshop() : Workbench(shiftSeconds: 20);

/// <summary>Grinds flour, powders and feed.</summary>
public sealed class GrindingBowl() : Workbench(shiftSeconds: 30);
