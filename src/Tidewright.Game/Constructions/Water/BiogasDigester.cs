namespace Tidewright.Game.Constructions;

/// <summary>Turns dung into gas, unit for unit, and sends for more after each load.</summary>
public sealed class BiogasDigester : Construction, IConWork, IAcceptResource
{
    /// <summary>What it takes, and how much it orders at a time.</summary>
    [Saved]
    public ResourceItem resourceItem = new();

    [Saved]
    public ResourceItem getResourceItem = new();

    /// <summary>What is still to be digested.</summary>
    [Saved]
    public float itemCount;

    /// <summary>What it has made of this load.</summary>
    [Saved]
    public float getItemCount;

    [Saved]
    public float getCountMax;

    [Saved]
    public float workSpeed;

    public ConstructionState Work()
    {
        if (WorkWhen(itemCount > 0) != ConstructionState.Work)
            return ConstructionState;
        var step = workSpeed * Time.Delta;
        (itemCount, getItemCount) = (itemCount - step, getItemCount + step);
        // The two sums round apart, so the dung may run out a hair before the load is full.
        if (itemCount <= 0)
            (itemCount, getItemCount) = (0, MathF.Round(getItemCount));
        if (getItemCount < getCountMax)
            return ConstructionState;
        EntityUtil.OnConDrop(this, out var stack, getResourceItem.resourceId, getItemCount);
        getItemCount = 0;
        LogPanel.OnLog($"{stack?.Title} {stack?.Count}", DefaultIcon);
        OnAddItem();
        return ConstructionState;
    }

    public void OnAddItem() => ConFueler.OrderOrTell(resourceItem, this);

    public void Accept(EntityResource stack)
    {
        if (stack.saveId != resourceItem.resourceId)
            return;
        itemCount += stack.Count;
        stack.OnClear();
    }
}
