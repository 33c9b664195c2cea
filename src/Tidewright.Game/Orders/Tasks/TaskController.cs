namespace Tidewright.Game.Orders;

/// <summary>The dispatcher: it queues the orders that are meant for nobody in particular, hands tasks to persons, and cancels them.</summary>
public sealed partial class TaskController : SceneService<TaskController>
{
    /// <summary>Those who can be given tasks.</summary>
    public List<Person> People { get; } = [];

    /// <summary>The queue, highest level first. An order stays in it while its owner works on it.</summary>
    public List<AITask> MainTasks { get; } = [];

    public TaskPriorityOperatorPanel TaskPriorityOperator { get; private set; } = null!;

    /// <summary>Highest first. Equals keep their order, so that a newcomer never displaces the running task of its level.</summary>
    public static void SortTaskByLevel(List<AITask> tasks)
    {
        for (var i = 1; i < tasks.Count; i++)
        for (var j = i; j > 0 && tasks[j - 1].Level < tasks[j].Level; j--)
            (tasks[j - 1], tasks[j]) = (tasks[j], tasks[j - 1]);
    }

    /// <summary>What the tasks under way hold of the store, which a save keeps since it drops them.</summary>
    public static List<ResourceItem> HeldByTasks() =>
        [
            .. Instance
                .MainTasks.Concat(Instance.People.SelectMany(person => person.IBehavior.AITasks))
                .Where(task => !task.IsEnded)
                .Distinct()
                .OfType<IHoldsGoods>()
                .SelectMany(task => task.Held),
        ];

    public void AddPerson(Person person) => People.Add(person);

    public void RemovePerson(Person person) => People.Remove(person);

    /// <summary>Queues an order, or hands it straight to a person. A duplicate of a queued order is aborted.</summary>
    public bool AddTaskToMain(AITask aITask, Person? person = null)
    {
        if (person is not null)
            return AddTaskToPerson(aITask, person);
        if (MainTasks.Exists(queued => !queued.IsEnded && queued.CheckSame(aITask)))
        {
            DevLog.Info("相似舍弃：" + aITask.Config.title);
            aITask.AbortSafe();
            return false;
        }
        MainTasks.Add(aITask);
        SortTaskByLevel(MainTasks);
        return true;
    }

    /// <summary>The same, at the level that the player has set for an operation mode.</summary>
    public bool AddTaskToMain(AITask aITask, OptionMod optionMod, Person? person = null)
    {
        aITask.Level = TaskPriorityOperator.GetModeLevel(optionMod);
        return AddTaskToMain(aITask, person);
    }

    /// <summary>Queues a batch that is all to be done by whoever takes its first task.</summary>
    public void AddTaskToMain(IReadOnlyList<AITask> aITasks)
    {
        if (aITasks.Count > 0)
            StartRoutine(OnTaskUnitRole([.. aITasks]));
    }

    /// <summary>False for somebody who is not among <see cref="People"/>.</summary>
    public bool AddTaskToPerson(AITask aITask, Person person)
    {
        if (!People.Contains(person))
            return false;
        person.IBehavior.Receive(aITask);
        return true;
    }

    /// <summary>Has a task end at its next step.</summary>
    public void RemoveAITask(AITask? aITask) => aITask?.GiveUp();

    /// <summary>The same, with what calls it off, which its line in the feed then says.</summary>
    public void RemoveAITask(AITask? aITask, string because)
    {
        if (aITask is null || aITask.IsEnded)
            return;
        aITask.UndoneBecause = because;
        aITask.GiveUp();
    }

    /// <summary>Cancels a task on the spot, wherever it stands. One that has ended is left alone.</summary>
    public void RemoveAITaskImmediate(AITask? aITask)
    {
        if (aITask is null || aITask.IsEnded)
            return;
        aITask.GiveUp();
        if (aITask.Person.Exists())
        {
            aITask.Person.IBehavior.Drop(aITask);
            return;
        }
        MainTasks.Remove(aITask);
        aITask.AbortSafe();
    }

    /// <summary>Cancels the task of an order mark.</summary>
    public void RemoveAITaskImmediate(OrderMark? orderMark) => RemoveAITaskImmediate(orderMark?.AITask);

    protected override void OnCreate()
    {
        base.OnCreate();
        TaskPriorityOperator = Template
            .Of<TaskPriorityOperatorPanel>()
            .Instantiate(SceneObject)
            .Require<TaskPriorityOperatorPanel>();
    }

    private Routine OnTaskUnitRole(AITask[] batch)
    {
        var first = batch[0];
        AddTaskToMain(first);
        yield return Wait.Until(() => first.Person is not null || first.IsEnded);
        foreach (var task in batch)
            if (
                task is { Person: null, IsEnded: false }
                && !(first.Person is { } owner && AddTaskToPerson(task, owner))
            )
                task.AbortSafe();
    }
}
