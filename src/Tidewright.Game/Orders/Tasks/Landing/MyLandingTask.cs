/*
 * Walks to the link, then has MyLandingAction put the person at the target point on the given
 * grid.
 */
namespace Tidewright.Game.Orders;

/// <summary>Sends a person ashore over a landing link.</summary>
public sealed class MyLandingTask(IShipLinker linker, PathGrid findPath, Vector2 targetPoint) : AITask
{
    public override int AIID => Tasks.Landing;
    public override WorkKind WorkKind => WorkKind.ShipOperation;
    public override int Level => UrgentLevel;
    public override bool IsWarn => true;

    protected override IEnumerable<AIAction> MakeTask()
    {
        // The linker must also be an Entity, or this cast throws.
        yield return new MyGoAction(this, (Entity)linker);
        yield return new MyLandingAction(this, linker, findPath, targetPoint);
    }
}
