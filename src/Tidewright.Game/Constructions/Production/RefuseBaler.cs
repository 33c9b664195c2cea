/*
 * Every twelve seconds a powered baler in the Free state orders one carry for each entry in raws.
 * A matching delivery sets isRaw, which lets Work run the timer; when that fires, the loot drops
 * and the flag clears for the next load.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Sends for refuse while it has power, and presses it into what its loot table gives.</summary>
public sealed class RefuseBaler : PowerConsumer, IAcceptResource
{
    private const float OrderSeconds = 12;

    [Saved]
    public List<ResourceItem> raws = [];

    /// <summary>It is loaded.</summary>
    [Saved]
    public bool isRaw;

    [Saved]
    public float workTimer;

    [Saved]
    public float workTimeMax;

    public override ConstructionState Work()
    {
        WorkWhen(isRaw);
        if (IsWorking && workTimer.Tick(workTimeMax))
        {
            Require<ResourceDrop>().OnDrop();
            isRaw = false;
        }
        return base.Work();
    }

    /// <summary>
    /// One matching stack loads the machine whatever its count, and is used up; a stack of another
    /// kind is left untouched.
    /// </summary>
    public void Accept(EntityResource stack)
    {
        if (!raws.Exists(raw => raw.resourceId == stack.saveId))
            return;
        stack.OnClear();
        isRaw = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Every(OrderSeconds, OnWork, firstAfter: OrderSeconds);
    }

    private void OnWork()
    {
        if (IsEnergy && ConstructionState == ConstructionState.Free)
            foreach (var raw in raws)
                ConFueler.FindResourceTask(raw, this);
    }
}
