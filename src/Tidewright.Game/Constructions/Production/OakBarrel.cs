namespace Tidewright.Game.Constructions;

/// <summary>Ferments fruit and vegetables, and sends for more after each brew.</summary>
public sealed class OakBarrel : Construction, IConWork, IAcceptResource
{
    private const int YieldFactor = 2;

    /// <summary>The food that is still to ferment.</summary>
    [Saved]
    public float raw;

    [Saved]
    public float workSpeed;

    /// <summary>What has fermented of this brew.</summary>
    [Saved]
    public float getCount;

    [Saved]
    public ResourceItem outItem = new();

    [Saved]
    public float fireRate;

    public ConstructionState Work()
    {
        if (WorkWhen(raw > 0) != ConstructionState.Work)
            return ConstructionState;
        var step = workSpeed * Time.Delta;
        (raw, getCount) = (raw - step, getCount + step);
        // The two sums round apart, so the food may run out a hair before the brew is full.
        if (getCount >= outItem.count || (raw <= 0 && MathF.Round(getCount) >= outItem.count))
            Bottle();
        return ConstructionState;
    }

    public void OnRaw()
    {
        if (ConstructionState == ConstructionState.Free)
            ConFueler.FindResourceTask(
                outItem.count,
                static hold => hold.config.foodTag is FoodTag.Vegetable or FoodTag.Fruit,
                this
            );
    }

    public void Accept(EntityResource stack)
    {
        raw += stack.Count;
        stack.OnClear();
    }

    private void Bottle()
    {
        EntityUtil.OnConDrop(this, out var stack, outItem.resourceId, YieldFactor * outItem.count);
        LogPanel.OnLog($"{stack?.Title} {stack?.Count}", DefaultIcon, ColorKind.Blue);
        if (Chance.Roll(fireRate))
            CatchFire.TryBurning(this, Tr("sparks from its own work"));
        (raw, getCount, ConstructionState) = (0, 0, ConstructionState.Free);
        OnRaw();
    }
}
