/*
 * Sends the worker to the target and then has them harvest it, as two steps of one chain. The same
 * target drives the reach, duplicate and loss checks.
 */
namespace Tidewright.Game.Orders;

/// <summary>Harvests a plant, or exploits an ore, a chest or the like.</summary>
public sealed class MyHarvestTask : MarkedTask
{
    public MyHarvestTask(Entity target)
    {
        HarvestTarget = target;
        PlaceMark(OptionMod.Harvest, target.SceneObject);
    }

    public Entity HarvestTarget { get; }
    public override int AIID => Tasks.Harvest;
    public override WorkKind WorkKind => WorkKind.Collect;
    public override bool IsLongRange => true;
    public override bool IsFindPath => true;
    public override Vector2 TargetPoint => HarvestTarget.Position;
    /// <summary>
    /// Exists comes first, so SceneObject is read only on a living target; one already doomed
    /// counts as lost too.
    /// </summary>
    public override bool IsTargetLost => !HarvestTarget.Exists() || HarvestTarget.SceneObject.IsDoomed;

    public override bool CheckSame(AITask aITask) =>
        aITask is MyHarvestTask other && other.HarvestTarget == HarvestTarget;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, HarvestTarget);
        yield return new MyHarvestAction(this, HarvestTarget);
    }
}
