/*
 * Marks the fire on construction, then walks to it and douses it. The walk is allowed to outlive
 * the fire, so what is left to do is decided only on arrival.
 */
namespace Tidewright.Game.Orders;

/// <summary>One person's share in fighting a fire. If it goes out before they get there, that will do.</summary>
public sealed class MyOutfireTask : MarkedTask
{
    public readonly CatchFire catchFire;

    public MyOutfireTask(CatchFire catchFire)
    {
        this.catchFire = catchFire;
        PlaceMark(OptionMod.Outfire, catchFire.SceneObject);
    }

    public override int AIID => Tasks.Outfire;
    public override WorkKind WorkKind => WorkKind.ShipOperation;
    public override bool IsWarn => true;
    public override bool IsLongRange => true;
    /// <summary>
    /// Replaces the base's check on the mark, so a fire that goes out is left to MakeTask, which
    /// then stops without a log entry.
    /// </summary>
    public override bool IsTargetLost => false;

    public override bool CheckSameRoleTasks(AITask aITask) =>
        aITask is MyOutfireTask other && other.catchFire == catchFire;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, catchFire) { OutlivesTarget = true };
        if (!catchFire.Exists())
            yield break;
        yield return new MyOutfireAction(this, catchFire);
        OnLog();
    }
}
