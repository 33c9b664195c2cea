namespace Tidewright.Game.Orders;

/// <summary>Takes a construction down.</summary>
public sealed class MyDestoryTask : MarkedTask
{
    public readonly IConDestruct conDestruct;

    public MyDestoryTask(IConDestruct conDestruct)
    {
        this.conDestruct = conDestruct;
        PlaceMark(OptionMod.Destory, ((Entity)conDestruct).SceneObject);
    }

    public override int AIID => Tasks.Destory;
    public override bool IsLongRange => conDestruct is not Construction { isShipConponent: true };

    // What falls apart by itself in this very frame must not be refunded as well.
    public override bool IsTargetLost => conDestruct is Entity { SceneObject.IsDoomed: true } || base.IsTargetLost;

    public override bool CheckSame(AITask aITask) => aITask is MyDestoryTask other && other.conDestruct == conDestruct;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, (Entity)conDestruct);
        yield return new MyDestoryAction(this) { actionSound = ActionSound.Hammering() };
    }
}
