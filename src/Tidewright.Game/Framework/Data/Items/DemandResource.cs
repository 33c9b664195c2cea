namespace Tidewright.Game.Framework;

/// <summary>An amount of one resource that something asks for. Content writes <c>{ wood: 4 }</c>.</summary>
public sealed class DemandResource
{
    [Saved]
    public int resourceId;

    [Saved]
    public float count;

    /// <summary>The demand has been met.</summary>
    [Saved]
    public bool isGet;

    private EntityResourceConfigItem? entityResourceConfig;

    // The record is looked up at its first use rather than here, since demands are also made while the tables load.
    public DemandResource(int resourceId, float count) => (this.resourceId, this.count) = (resourceId, count);

    public DemandResource()
        : this(0, 0) { }

    /// <summary>The record of the resource, kept from the last lookup. Throws for an id that has none.</summary>
    public EntityResourceConfigItem EntityResourceConfig
    {
        get
        {
            // A load writes the id after construction, and the record is not saved: a stale one is looked up again.
            if (entityResourceConfig?.id != resourceId)
                RestartConfig();
            return entityResourceConfig ?? throw new KeyNotFoundException($"No resource has the id {resourceId}.");
        }
    }

    /// <summary>Looks the record up again, as after a load.</summary>
    public void RestartConfig() =>
        entityResourceConfig = ConfigurationManager.Instance.EntityResourceConfigItems.GetValueOrDefault(resourceId);

    public static DemandResource FromContent(ContentNode node)
    {
        var (key, count) = node.Pair();
        return new(ContentLibrary.IdOf("resources", key), count.Float);
    }

    public static List<DemandResource> Of(List<ResourceItem> items) =>
        items.ConvertAll(item => new DemandResource(item.resourceId, item.count));
}
