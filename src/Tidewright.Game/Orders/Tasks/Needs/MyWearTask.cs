namespace Tidewright.Game.Orders;

/// <summary>Fetches one unit of an item and puts it on, or uses it up if it is no equipment.</summary>
public sealed class MyWearTask(EntityResource entityResource) : AITask
{
    public override int AIID => Tasks.Wear;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, entityResource);
        var take = new MyGetAction(this, entityResource, 1);
        yield return take;
        yield return new MyWearAction(this, take);
    }
}
