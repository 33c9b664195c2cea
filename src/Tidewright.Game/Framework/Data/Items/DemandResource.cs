namespace Tidewright.Game.Framework;

/// <summary>An amount of one resource that something asks for. Content writes <c>{ wood: 4 }</c>.</summary>
public sealed class DemandResource(int resourceId, float count)
{
    [Saved]
    public int resourceId = resourceId;

    [Saved]
    public float count = count;

    /// <summary>The demand has been met.</summary>
    [Saved]
    public bool isGet;

    public DemandResource()
        : this(0, 0) { }

    public EntityResourceConfigItem EntityResourceConfig =>
        ConfigurationManager.Instance.EntityResourceConfigItems[resourceId];

    public static DemandResource FromContent(ContentNode node)
    {
        var (key, count) = node.Pair();
        return new(ContentLibrary.IdOf("resources", key), count.Float);
    }

    public static List<DemandResource> Of(List<ResourceItem> items) =>
        items.ConvertAll(item => new DemandResource(item.resourceId, item.count));
}
