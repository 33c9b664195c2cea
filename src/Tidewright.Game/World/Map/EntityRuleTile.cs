namespace Tidewright.Game.World;

/// <summary>The tile of a construction that is laid as tiles: it brings an entity, and joins every tile of its group.</summary>
public sealed class EntityRuleTile : Tile
{
    public SibingGroup sibingGroup;

    public enum SibingGroup
    {
        Support,
        Ground,
        Pipeline,
    }

    public override bool Joins(Tile? neighbour) =>
        neighbour is EntityRuleTile other && other.sibingGroup == sibingGroup;

    protected override void OnObjectStarting(TileLayer layer, Cell cell, SceneObject brought) =>
        EntityManager.Instance.OrNull()?.OnTileEntityStarted(layer, cell, brought.Require<Entity>());
}
