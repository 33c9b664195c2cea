/*
 * Grows one batch at a time: OnAdd takes the raw items and sets isAdd, which keeps the machine
 * wanted until the timer in Operate runs out, clears the flag and drops the product.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Grows a culture on spoiled food.</summary>
public sealed class GermDisk : PoweredMachine
{
    public ResourceItem rawItem = new();
    public ResourceItem getItem = new();
    public float workTimeMax;

    [Saved]
    private bool isAdd;

    [Saved]
    private float workTimer;

    protected override bool IsWanted => isAdd;

    public bool CanAdd() => !isAdd && GameValue.Current.GetHoldCount(rawItem.resourceId) >= rawItem.count;

    /// <summary>
    /// While a batch is growing, the short circuit skips TakeWhole, so a second call takes no more
    /// items.
    /// </summary>
    public void OnAdd() => isAdd = isAdd || rawItem.TakeWhole();

    protected override void Operate()
    {
        if (!workTimer.Tick(workTimeMax))
            return;
        isAdd = false;
        EntityUtil.OnConDrop(this, out _, getItem.resourceId, getItem.count);
    }
}
