/*
 * Walks the worker to a loose stack, pulls it into the holds, and on success queues a separate
 * order to store it. The stack's own state decides whether the order is still worth doing and what
 * the player is told when it is not.
 */
namespace Tidewright.Game.Orders;

/// <summary>Fishes a loose stack aboard, and then has it stored if some container takes it.</summary>
public sealed class MySalvageTask : MarkedTask
{
    public MySalvageTask(EntityResource entityResource)
    {
        EntityResource = entityResource;
        PlaceMark(OptionMod.Salvage, entityResource.SceneObject);
    }

    public EntityResource EntityResource { get; }
    public override int AIID => Tasks.Salvage;
    public override WorkKind WorkKind => WorkKind.Collect;
    public override bool IsLongRange => true;
    public override bool IsFindPath => true;
    public override Vector2 TargetPoint => EntityResource.Position;
    /// <summary>
    /// Asked before each run of a step, so a stack that is picked up or emptied during the walk
    /// ends the order.
    /// </summary>
    public override bool IsTargetLost =>
        base.IsTargetLost || EntityResource is not { HoldState: HoldState.Not, Count: > 0 };

    public override bool CheckSame(AITask aITask) =>
        aITask is MySalvageTask other && other.EntityResource == EntityResource;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, EntityResource);
        yield return new MySalvageAction(this, EntityResource);
    }

    /// <summary>
    /// The first matching arm wins, so a known taker or a sunk stack outranks the base's reason. A
    /// walk that waited over 48 seconds for a retry ends as drifted out of reach.
    /// </summary>
    protected override string? WhyUndone() =>
        EntityResource switch
        {
            { IsInHolds: true } => null,
            { TakenBy: { } taker } => Tr("taken by {0}", taker.Title),
            var stack when stack.Exists() && stack.SceneObject.Parent?.Get<Thief>() is { } thief => Tr(
                "taken by {0}",
                thief.Title
            ),
            var stack when !stack.Exists() || stack.Count <= 0 => Tr("sank"),
            _ when base.WhyUndone() is not null => Tr("drifted out of reach"),
            _ => null,
        };

    protected override void Success()
    {
        base.Success();
        // Without a storer no order is queued, and the stack stays where it was set down.
        if (MyFindStoreAction.FindStorer(EntityResource) is not null)
            TaskController.Instance.AddTaskToMain(new MyStoreTask(EntityResource, EntityResource.Count));
    }
}
