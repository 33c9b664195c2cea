namespace Tidewright.Game.Framework;

/// <summary>A whole number of one resource. Content writes <c>{ wood: 4 }</c>, or <c>wood</c> for one.</summary>
public sealed partial class ResourceItem(int resourceId, int count)
{
    [Saved]
    public int resourceId = resourceId;

    [Saved]
    public int count = count;

    public ResourceItem()
        : this(0, 1) { }

    public static ResourceItem FromContent(ContentNode node)
    {
        if (node.IsScalar)
            return new(ContentLibrary.IdOf("resources", node), 1);
        var (key, count) = node.Pair();
        return new(ContentLibrary.IdOf("resources", key), count.Int);
    }

    /// <summary>Takes it from the ship's store, or nothing when the store has less.</summary>
    public bool TakeWhole() =>
        GameValue.Current.GetHoldCount(resourceId) >= count && GameValue.RemoveResourceID(resourceId, count);

    public bool EntityEqual(EntityResource stack) => stack.saveId == resourceId && stack.Count == count;

    public EntityResourceConfigItem GetConfig() => ConfigurationManager.Instance.EntityResourceConfigItems[resourceId];
}
