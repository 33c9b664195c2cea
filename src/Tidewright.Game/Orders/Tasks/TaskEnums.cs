namespace Tidewright.Game.Orders;

public enum TaskState
{
    unassign,
    assign,
    start,

    /// <summary>Nothing enters this state; a task in it just stands still.</summary>
    leave,
    work,
    stop,
    succeed,
    abort,
}

/// <summary>The columns of the work-priority table.</summary>
public enum WorkKind
{
    Build,
    Collect,
    Operation,
    Survival,
    Attack,
    MedicalCare,
    Study,
    ShipOperation,
    None,
}

public enum AIActionState
{
    Wait,
    Doing,
    Success,
    Fail,
}

/// <summary>What a person is doing. Only the free are offered queued orders.</summary>
public enum PersonExecuteState
{
    [Description("空闲")]
    Free,

    [Description("待执行")]
    Await,

    [Description("执行")]
    Working,
}
