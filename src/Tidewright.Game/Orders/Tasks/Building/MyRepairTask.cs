namespace Tidewright.Game.Orders;

/// <summary>Brings a construction what its repair needs, if anything, and mends it.</summary>
public sealed class MyRepairTask : MarkedTask, IFindResourceTask, IHoldsGoods
{
    public readonly IConRepair conRepair;

    // The materials go into the mending as they arrive, before the work is done.
    private readonly List<ResourceItem> arrived = [];

    public MyRepairTask(IConRepair conRepair)
    {
        this.conRepair = conRepair;
        PlaceMark(OptionMod.Repair, ((Entity)conRepair).SceneObject);
    }

    public override int AIID => Tasks.Repair;
    public EntityResource? EntityResource { get; set; }
    public float UseCount { get; set; }
    public IEnumerable<ResourceItem> Held => arrived;

    public void OnArrived(EntityResource stack) => arrived.Add(new(stack.saveId, (int)stack.Count));

    /// <summary>The work is done, and with it what the materials were for.</summary>
    internal void Mended()
    {
        conRepair.Repair();
        arrived.Clear();
    }

    public override bool CheckSame(AITask aITask) => aITask is MyRepairTask other && other.conRepair == conRepair;

    protected override IEnumerable<AIAction> MakeTask()
    {
        var (target, materials) = ((Entity)conRepair, conRepair.RepairResources);
        foreach (var step in materials.SelectMany(line => MyFindResourceAction.Delivery(this, line, target)))
            yield return step;
        yield return new MyGoAction(this, target);
        yield return new MyRepairAction(this) { actionSound = materials.Count > 0 ? ActionSound.Hammering() : null };
    }
}
