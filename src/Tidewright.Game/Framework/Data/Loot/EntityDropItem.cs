namespace Tidewright.Game.Framework;

/// <summary>A row of a loot table that yields creatures or objects.</summary>
public sealed class EntityDropItem : DropRow
{
    public EntityConfigInfo entityConfigInfo = new();
    public int count = 1;

    protected override int FixedCount => count;

    public static EntityDropItem FromContent(ContentNode node)
    {
        var row = new EntityDropItem();
        (row.entityConfigInfo.id, row.count) = row.Read(node, "entities");
        return row;
    }
}
