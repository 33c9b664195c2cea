/*
 * Yields a catch on a timer for as long as isEgg is set. Accept sets it when the right roe
 * arrives; Breed may clear it and then orders one more roe, whose delivery starts the cycle again.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Breeds fish from one lot of roe, until that is lost and it sends for another.</summary>
public sealed class FishingNet : Construction, IConWork, IAcceptResource
{
    private const float LossChance = 0.05f;

    [Saved]
    public float breedTimer;

    /// <summary>Seconds for each catch.</summary>
    [Saved]
    public float breedTimeMax;

    [Saved]
    public bool isEgg;

    [Saved]
    public ResourceItem eggItem = new();

    public bool IsEmpty() => !isEgg;

    public void OnEggClick() => ConFueler.OrderOrTell(new ResourceItem(eggItem.resourceId, 1), this);

    public ConstructionState Work()
    {
        // WorkWhen is not reached while the net is damaged, so Damage stays the state.
        if (ConstructionState == ConstructionState.Damage)
            return ConstructionState;
        WorkWhen(isEgg);
        if (IsWorking && breedTimer.Tick(breedTimeMax))
            Breed();
        return ConstructionState;
    }

    public void Accept(EntityResource stack)
    {
        if (stack.saveId != eggItem.resourceId)
            return;
        isEgg = true;
        LogPanel.OnLog(stack.Title, DefaultIcon);
        stack.Count -= 1;
    }

    private void Breed()
    {
        Require<ResourceDrop>().OnDrop();
        FishGroup.GetRandomFish(this, out var fish);
        LogPanel.OnLog(fish?.Title ?? "", DefaultIcon);
        // The catch is already out, so even the losing round pays; at 0.05 a lot lasts 20 rounds
        // on average.
        if (!Chance.Roll(LossChance))
            return;
        isEgg = false;
        OnEggClick();
        Sail.OnFailLog(this);
    }
}
