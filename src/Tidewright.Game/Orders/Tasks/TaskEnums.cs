namespace Tidewright.Game.Orders;

public enum TaskState
{
    [Description("未分配")]
    unassign,

    [Description("已分配")]
    assign,

    [Description("开始")]
    start,

    /// <summary>Nothing enters this state; a task in it just stands still.</summary>
    [Description("通勤")]
    leave,

    [Description("进行中")]
    work,

    [Description("暂停")]
    stop,

    [Description("完成")]
    succeed,

    [Description("异常终止")]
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

/// <summary>The property that a task draws on. Every kind of task so far draws on strength.</summary>
public enum TaskKind
{
    strength,
    mentality,
    charm,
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

/// <summary>Why nobody took a queued order at the dispatcher's last offer.</summary>
public enum WaitReason
{
    None,

    /// <summary>Every person's work priorities forbid its kind of work.</summary>
    Forbidden,

    /// <summary>Those who may do it all have something else to do.</summary>
    Busy,

    /// <summary>Those who are free cannot walk to it.</summary>
    OutOfReach,

    /// <summary>It is on land, and nobody who is free can walk there.</summary>
    Ashore,
}
