namespace Tidewright.Dev.Play;

// Giving orders, and following them.
public sealed partial class TestGame
{
    public TaskController Dispatcher => TaskController.Instance;

    /// <summary>Queues an order, or hands it to a person.</summary>
    public T Order<T>(T task, Person? person = null)
        where T : AITask
    {
        Dispatcher.AddTaskToMain(task, person);
        return task;
    }

    /// <summary>Orders a construction, by its first recipe, on a cell counted from the ship's origin.</summary>
    public MyBuildTask OrderBuild(string entityKey, int x, int y, Construction? variant = null)
    {
        var prototype = variant ?? Template.Named(entityKey).Prototype.Require<Construction>();
        var cell = new Cell(x, y);
        return Order(new MyBuildTask(prototype, new BuildInfo(), Cell.Round(Ship.Position) + cell, cell));
    }

    /// <summary>Sets wood afloat some cells off the ship and hands the first of the crew the order to fish it out.</summary>
    public (EntityResource Stack, MySalvageTask Salvage) SalvageOffShip(float cells)
    {
        EntityManager.Instance.TryCreateEntityResouce(
            Ship.Position + new Vector2(cells, 0),
            out var stack,
            Resources.Wood,
            5,
            isAutoCollect: false
        );
        return (stack!, Order(new MySalvageTask(stack!), Crew[0]));
    }

    /// <summary>Lets time pass until a task has ended, and says how.</summary>
    public TaskState Finish(AITask task, float seconds = 60)
    {
        PassUntil(() => task.IsEnded, seconds);
        Step();
        return task.State;
    }

    /// <summary>Lets time pass until a task has come to a kind of step.</summary>
    public void PassUntilStep<TAction>(AITask task)
        where TAction : AIAction => PassUntil(() => task.CurrentAction is TAction { WorkTimer: > 0 }, 60);

    /// <summary>The stack of a resource that came into the store last.</summary>
    public EntityResource LastStack(int resourceId) => GameValue.GetHoldByID(resourceId)!.entityResources[^1];
}
