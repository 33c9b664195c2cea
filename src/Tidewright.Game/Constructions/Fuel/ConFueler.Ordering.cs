namespace Tidewright.Game.Constructions;

// How any construction turns a need into carries from the ship's store. Stacks are not reserved, so the caller keeps
// its own flag for an order under way and clears it on delivery or in the abort call, which also follows a
// short delivery.
public sealed partial class ConFueler
{
    /// <summary>Tells the player that an order has failed for want of something.</summary>
    public static void LogShortage(ResourceItem wanted) =>
        LogPanel.OnLog(
            Tr($"Needs {wanted.GetConfig().fullName} × {wanted.count}"),
            wanted.GetConfig().sprite,
            ColorKind.Yellow
        );

    /// <summary>Orders a number of one resource, or tells the player that the store is short of it.</summary>
    public static void OrderOrTell(ResourceItem wanted, Entity toEntity)
    {
        if (!FindResourceTask(wanted, toEntity))
            LogShortage(wanted);
    }

    /// <summary>Orders a number of one resource.</summary>
    public static bool FindResourceTask(ResourceItem wanted, Entity toEntity, Action? abortCall = null) =>
        FindResourceTask(wanted.count, hold => hold.config.id == wanted.resourceId, toEntity, abortCall);

    /// <summary>Orders a number of items of whatever passes a test.</summary>
    public static bool FindResourceTask(
        int getCount,
        Predicate<EntityResourceHold> condition,
        Entity toEntity,
        Action? abortCall = null
    ) => FindResourceTask(getCount, static _ => 1, condition, toEntity, abortCall);

    /// <summary>Orders a worth of whatever passes a test, in the order of the store.</summary>
    public static bool FindResourceTask(
        float sum,
        Func<EntityResourceConfigItem, float> getUnit,
        Predicate<EntityResourceHold> condition,
        Entity toEntity,
        Action? abortCall = null
    ) => FindResourceTask(sum, getUnit, GameValue.Current.Holds.FindAll(condition), toEntity, abortCall);

    /// <summary>Queues the carries as one person's chain. Nothing is ordered unless the holds are worth the whole sum.</summary>
    /// <param name="getUnit">The worth of one item.</param>
    /// <returns>Whether the carries cover the sum.</returns>
    public static bool FindResourceTask(
        float sum,
        Func<EntityResourceConfigItem, float> getUnit,
        List<EntityResourceHold> holds,
        Entity toEntity,
        Action? abortCall = null
    )
    {
        var total = 0f;
        foreach (var hold in holds)
            total += hold.Count * getUnit(hold.config);
        if (total < sum || sum <= 0)
            return false;

        List<AITask> carries = [];
        foreach (var stack in holds.SelectMany(static hold => hold.entityResources))
        {
            var unit = getUnit(stack.Config);
            var count = unit > 0 ? (int)Math.Min(MathF.Ceiling(sum / unit), stack.Count) : 0;
            if (count <= 0)
                continue;
            var carry = new MyCarryTask(stack, count, Cell.Zero, toEntity);
            carry.AbortEvent += abortCall;
            carry.SuccessEvent += () =>
            {
                if (carry.IsShort)
                    abortCall?.Invoke();
            };
            carries.Add(carry);
            if ((sum -= unit * count) <= 0)
                break;
        }
        if (carries.Count > 0)
            TaskController.Instance.AddTaskToMain(carries);
        return sum <= 0;
    }
}
