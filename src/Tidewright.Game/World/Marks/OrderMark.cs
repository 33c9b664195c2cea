namespace Tidewright.Game.World;

/// <summary>A sign in the world that is there for the player's eyes only.</summary>
public class GameMark : Entity
{
    // A mark is never saved, shows no temperature or wetness and no rule reads them: the base's drift of both would
    // follow, in every frame of hundreds of marks, what nobody ever sees.
    protected override void OnFrame() { }
}

/// <summary>Stands where an order is to be carried out for as long as its task lives, red while the task is stopped.</summary>
public class OrderMark : GameMark
{
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Cancel];
    private static readonly Color Stopped = new(1, 0, 0);

    /// <summary>The turn chosen with the order, as angles in degrees about x, y and z; a flat deck turns only about z.</summary>
    public Vector3 rotate;
    public OptionMod optionMod;

    protected SpriteRenderer? spriteRenderer;

    public AITask? AITask { get; set; }

    private bool IsRed => AITask?.State == TaskState.stop;
    public override string Title => Tr("指令标记");
    public override string Explain => Tr("你可以通过“取消任务”来中断这个具体任务");
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    public virtual void Init(OptionMod kind, Vector3 rotate) => (optionMod, this.rotate) = (kind, rotate);

    public override string? ToStatement() =>
        base.ToStatement()
        + Tr("\n类型：")
        + BaseValueUtil.GetEnumDescription(optionMod)
        + "\n"
        + (AITask is { } task ? StatementOf(task) : "")
        + "\n"
        + Tr("方向：{0}\n", $"({rotate.X:F1}, {rotate.Y:F1}, {rotate.Z:F1})");

    public override void ShowExplainPanel(out ShowEntityPanelBase panel)
    {
        base.ShowExplainPanel(out panel);
        if (AITask is { } task)
            TaskController.Instance.TaskPriorityOperator.OnWatchTask(task);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = SceneObject.GetAllInChildren<SpriteRenderer>().Find(sprite => sprite.picture is not null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (AITask is not null)
            spriteRenderer?.color = (IsRed ? Stopped : Color.White) with { A = spriteRenderer.color.A };
    }

    /// <summary>
    /// Why the orders on an entity wait, a line for each, or nothing when none of them does. A deck speaks for the marks
    /// that stand on the bare ship under the pointer, such as those of builds and of carrying to a spot.
    /// </summary>
    public static string WaitsOn(Entity entity) =>
        WaitsOf(
            entity is IConSupport
                ? CursorManager.Instance.PointEntitys.OfType<OrderMark>().Where(IsOnBareShip)
                : entity.SceneObject.GetAllInChildren<OrderMark>()
        );

    /// <summary>Why the orders whose marks are under the pointer wait, for the modes in which no entity has a card.</summary>
    public static string WaitsUnderPointer() =>
        WaitsOf(CursorManager.Instance.PointEntitys.OfType<OrderMark>()).TrimStart('\n');

    private static string WaitsOf(IEnumerable<OrderMark> marks)
    {
        var (lines, isAnyRed) = ("", false);
        // Orders on a pile of things often wait for one and the same reason, which is said once.
        foreach (var mark in marks)
        {
            isAnyRed |= mark.IsRed;
            if (mark.AITask?.WhyWaiting() is { } why && !(lines + "\n").Contains("\n" + why + "\n"))
                lines += "\n" + why;
        }
        return isAnyRed
            ? lines + "\n" + Tr("Red brackets: the order is paused, and its person tries again soon")
            : lines;
    }

    private static bool IsOnBareShip(OrderMark mark) =>
        mark.SceneObject.Parent?.GetInParents<Entity>() is null or MainShip;

    private static string StatementOf(AITask task) =>
        (task.WhyWaiting() is { } why ? why + "\n" : "")
        + Tr("状态：")
        + BaseValueUtil.GetEnumDescription(task.State)
        + "\n"
        + Tr($"优先级：{task.Level}\n")
        + Tr("负责：")
        + task.Person?.FullName
        + "\n"
        + Tr($"等待：{task.BackOff.sleepTimer:f0} / {task.BackOff.SleepTimeMax:f0}s");
}
