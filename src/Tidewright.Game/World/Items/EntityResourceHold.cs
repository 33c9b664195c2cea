namespace Tidewright.Game.World;

/// <summary>The ship's tally of one resource: its count is always the sum of its stacks, and it goes with its last one.</summary>
public sealed class EntityResourceHold
{
    public readonly EntityResourceConfigItem config;

    /// <summary>The held and stored stacks, in the order in which they joined.</summary>
    public readonly List<EntityResource> entityResources = [];

    public EntityResourceHold(EntityResource first)
    {
        config = first.Config;
        AddResource(first);
    }

    public float Count { get; private set; }

    /// <summary>The part of the count whose stacks lie in the holds or a container right now.</summary>
    public float CountAtHand => Sum(onlyAtHand: true);

    public bool AddResource(EntityResource stack)
    {
        entityResources.Add(stack);
        Recount();
        return true;
    }

    /// <summary>Takes part of one stack; false when it is not in this tally or has too little.</summary>
    public bool RemoveResource(EntityResource stack, float count)
    {
        if (count > stack.Count || !entityResources.Contains(stack))
            return false;
        stack.Count -= count;
        if (stack.Count <= 0)
            entityResources.Remove(stack);
        Recount();
        return true;
    }

    /// <summary>Lets a stack go with its count, out into the world.</summary>
    public bool RemoveResource(EntityResource stack)
    {
        if (!entityResources.Remove(stack))
            return false;
        stack.SceneObject.SetParent(EntityManager.Instance.StackGroup);
        Recount();
        return true;
    }

    // Summed anew, so that fractions taken over a long run leave no drift.
    private void Recount()
    {
        Count = Sum(onlyAtHand: false);
        if (entityResources.Count == 0)
            GameValue.Current.Holds.Remove(this);
    }

    private float Sum(bool onlyAtHand)
    {
        var sum = 0f;
        foreach (var stack in entityResources)
            sum += stack.IsInHolds || !onlyAtHand ? stack.Count : 0;
        return sum;
    }
}
