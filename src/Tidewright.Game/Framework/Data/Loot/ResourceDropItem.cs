namespace Tidewright.Game.Framework;

/// <summary>A row of a loot table that yields goods.</summary>
public sealed partial class ResourceDropItem : DropRow
{
    [Saved]
    public ResourceItem resourceItem = new();

    protected override int FixedCount => resourceItem.count;

    public static ResourceDropItem FromContent(ContentNode node)
    {
        var row = new ResourceDropItem();
        (row.resourceItem.resourceId, row.resourceItem.count) = row.Read(node, "resources");
        return row;
    }

    /// <summary>Rolls this row alone and drops a loose stack at a point; none when the roll fails.</summary>
    public EntityResource? OnDrop(Vector2 position) =>
        Parse(out var count)
        && EntityManager.Instance.TryCreateEntityResouce(position, out var stack, resourceItem.resourceId, count)
            ? stack
            : null;
}
