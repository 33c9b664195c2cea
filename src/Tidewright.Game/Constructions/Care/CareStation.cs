namespace Tidewright.Game.Constructions;

/// <summary>The base of the constructions at which one person works a shift to be changed by it, or to mend something.</summary>
public abstract class CareStation : Construction, IConWorker
{
    /// <summary>What the harsher treatments cost of the health maximum, for good.</summary>
    protected const float HealthToll = 25;

    public bool IsInfiniteTime => false;
    public abstract float TimerMax { get; }

    /// <summary>Sends a person to it.</summary>
    public void SetUser(Person person) => TaskController.Instance.AddTaskToMain(new MyWorkTask(this), person);

    public virtual ConstructionState Work() => ConstructionState;

    public abstract void WorkerEnd(Person person);
}
