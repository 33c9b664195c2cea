namespace Tidewright.Game.Constructions;

/// <summary>The base of the altars, at which a person's blood buys a change of the world.</summary>
public abstract class Altar : Construction, IConWorker, IAttacker
{
    private const int Strikes = 4;
    private const float StrikeRange = 5;

    private AITask? workTask;

    public bool IsInfiniteTime => false;
    public abstract float TimerMax { get; }
    public float Interval => TimerMax;

    protected static GameEnvironment Weather => GameValue.Current.Environment;
    protected abstract float Wound { get; }

    /// <summary>A sacrifice waits or is under way.</summary>
    public bool IsOrdered() => workTask is { State: not (TaskState.succeed or TaskState.abort) };

    public void OnSacrifice()
    {
        var order = new MyWorkTask(this);
        if (TaskController.Instance.AddTaskToMain(order))
            workTask = order;
    }

    public ConstructionState Work() => ConstructionState;

    public void Attack(IAttacked attacked) => attacked.OnHurt(Wound, this);

    public void WorkerEnd(Person person)
    {
        Attack(person);
        EnvironmentManager.Instance.FallLightning(SceneObject, Strikes, StrikeRange);
        Answer();
    }

    /// <summary>The change that the sacrifice has bought.</summary>
    protected abstract void Answer();
}
