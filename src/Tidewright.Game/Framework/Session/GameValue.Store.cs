namespace Tidewright.Game.Framework;

// The ship's store: one tally for each resource, over every stack in the holds or in a container.
public sealed partial class GameValue
{
    public const int goldID = Resources.Gold;

    private EntityResourceHold? goldHold;

    /// <summary>Seconds of frames since the store was last searched for gold.</summary>
    private float findGoldHoldTimer;

    public event Action<float>? onCostGold;
    public event Action<EntityResourceHold>? onAddHold;

    public List<EntityResourceHold> Holds { get; } = [];

    /// <summary>The tally of gold. While the ship has none, the store is searched for it about once a second.</summary>
    public EntityResourceHold? GoldHold
    {
        get
        {
            if (goldHold is { Count: > 0 } || (findGoldHoldTimer += Time.Delta) <= 1)
                return goldHold;
            findGoldHoldTimer = 0;
            return goldHold = FindHold(goldID);
        }
    }
    public float GoldCount => GoldHold?.Count ?? 0;

    public static EntityResourceHold? GetHoldByID(int resourceID) => Current.FindHold(resourceID);

    /// <summary>Takes an amount from a tally, newest stack first. When it falls short, what was taken stays taken.</summary>
    public static bool RemoveResourceHold(EntityResourceHold resourceHold, float removeCount)
    {
        var stacks = resourceHold.entityResources;
        for (var i = stacks.Count - 1; i >= 0 && removeCount > 0; i--)
        {
            var taken = Math.Min(stacks[i].Count, removeCount);
            Current.RemoveResourceHold(stacks[i], taken);
            removeCount -= taken;
        }
        return removeCount <= 0;
    }

    /// <inheritdoc cref="RemoveResourceHold(EntityResourceHold, float)"/>
    public static bool RemoveResourceID(int resourceID, float removeCount) =>
        GetHoldByID(resourceID) is { } hold && RemoveResourceHold(hold, removeCount);

    /// <inheritdoc cref="CostGold"/>
    public static bool RemoveGold(float price) => Current.CostGold(price);

    public static void AddGold(float count, out EntityResource? money) =>
        EntityManager.Instance.TryCreateEntityResouce(
            Vector2.Zero,
            out money,
            goldID,
            count,
            HoldState.Hold,
            GameManager.Instance.fleet.SceneObject
        );

    public float GetHoldCount(int resourceID) => FindHold(resourceID)?.Count ?? 0;

    public void AddResourceHold(EntityResource resource)
    {
        if (FindHold(resource.Config.id) is { } hold)
        {
            hold.AddResource(resource);
            return;
        }
        Holds.Add(hold = new EntityResourceHold(resource));
        // Gold counts from the moment it comes aboard, not from the next search, so that it can pay at once.
        if (hold.config.id == goldID)
            goldHold = hold;
        onAddHold?.Invoke(hold);
    }

    /// <summary>Takes part of one stack, or with <paramref name="isDiscard"/> lets all of it leave the store intact.</summary>
    public bool RemoveResourceHold(EntityResource entityResource, float count, bool isDiscard = false)
    {
        if (entityResource.HoldState == HoldState.Store)
            entityResource.store?.OnTake(entityResource);
        if (FindHold(entityResource.Config.id) is not { } hold)
            return true;
        return isDiscard ? hold.RemoveResource(entityResource) : hold.RemoveResource(entityResource, count);
    }

    public bool CheckResourcesCount(IReadOnlyList<DemandResource> demands)
    {
        for (var i = 0; i < demands.Count; i++)
            if (
                FindHold(demands[i].resourceId) is not { } hold
                || Math.Min(hold.Count, hold.CountAtHand) < demands[i].count
            )
                return false;
        return true;
    }

    /// <summary>Takes all of the demands or none.</summary>
    public bool TryRemoveDemands(IReadOnlyList<DemandResource> demands)
    {
        if (!CheckResourcesCount(demands))
            return false;
        foreach (var demand in demands)
            RemoveResourceID(demand.resourceId, demand.count);
        return true;
    }

    /// <summary>Pays a price. A purse that falls short is emptied, so whoever sells something checks it first.</summary>
    public bool CostGold(float price)
    {
        if (GoldHold is not { } purse || !RemoveResourceHold(purse, price))
            return false;
        onCostGold?.Invoke(price);
        return true;
    }

    /// <summary>Pays a price in full, or pays nothing.</summary>
    public bool TryPay(float price) => price <= 0 || (GoldCount >= price && CostGold(price));

    private EntityResourceHold? FindHold(int resourceID)
    {
        foreach (var hold in Holds)
            if (hold.config.id == resourceID)
                return hold;
        return null;
    }
}
