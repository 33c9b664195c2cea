namespace Tidewright.Game.Constructions;

/// <summary>A trough that fills itself from the ship's store and feeds the hungry livestock round it.</summary>
public sealed class StoneTrough : Construction
{
    private const float HungryShare = 0.3f;

    [Saved]
    public float feedAmount;

    [Saved]
    public float feedAmountMax;

    /// <summary>What one meal takes.</summary>
    [Saved]
    public float eatFeed;

    /// <summary>What one filling takes from the store.</summary>
    [Saved]
    public ResourceItem raw = new();

    public bool IsFeed => feedAmount > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Ownership is tested at each meal, since an animal may be tamed while it is in range.
        Sensor.onPredicate = static entity => entity is Animal;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Every(1, OnFeed);
        Every(1, OnEat);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        baseAnimator?.SetBool("isFeed", IsFeed);
    }

    private void OnFeed()
    {
        if (IsFeed || !raw.TakeWhole())
            return;
        LogPanel.OnLog($"{raw.GetConfig().fullName} {raw.count}", DefaultIcon, ColorKind.Blue);
        feedAmount = feedAmountMax;
    }

    // Whoever is hungry eats, even when that scrapes the trough below empty.
    private void OnEat()
    {
        if (!IsFeed)
            return;
        foreach (var animal in InRange)
        {
            if (
                animal.Get<MiddleAnimal>() is not { animal.isOwner: true } eater
                || eater.Satiation >= HungryShare * eater.satiationMax
            )
                continue;
            eater.Satiation = eater.satiationMax;
            feedAmount -= eatFeed;
            LogPanel.OnLog($"{Title} -1", animal.DefaultIcon, ColorKind.Red);
        }
    }
}
