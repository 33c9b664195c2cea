namespace Tidewright.Game.World;

// Constructions that are laid as tiles: the tile brings the object, which reports here in its first frame.
public sealed partial class EntityManager
{
    /// <summary>The world's own tile layers, by <c>EntityLayer</c>.</summary>
    public List<TileLayer> worldTilemaps = [];

    private readonly List<TileEntityEvent> TileEntityEvents = [];

    /// <param name="getEntity">Receives the tile's entity once it has its id.</param>
    public bool TryCreateConstructionTile(
        IEntityTile tile,
        Vector2 position,
        bool isWorld = false,
        IReadOnlyList<TileLayer>? assignTileMaps = null,
        Action<Entity>? getEntity = null
    )
    {
        var layer = (assignTileMaps ?? (isWorld ? worldTilemaps : GameManager.Instance.fleet.Shiper.Tilemaps))[
            tile.Index
        ];
        var cell = Cell.Truncate(position);
        layer.Set(cell, tile.TileBase);
        if (tile.TileBase is EntityRuleTile && getEntity is not null)
            TileEntityEvents.Add(new TileEntityEvent(cell, layer, getEntity));
        return true;
    }

    /// <summary>False when the id has no record or its template is no tile.</summary>
    public bool TryCreateConstructionTileById(
        int id,
        Vector2 position,
        bool isWorld = false,
        IReadOnlyList<TileLayer>? assignTileMaps = null,
        Action<Entity>? getEntity = null
    ) =>
        ConfigurationManager.Instance.EntityConfigItems.TryGetValue(id, out var record)
        && record.Template.Prototype.Get<IEntityTile>() is { } tile
        && TryCreateConstructionTile(tile, position, isWorld, assignTileMaps, getEntity);

    /// <summary>Gives a tile's entity its id, registers it and hands it to whoever laid the tile.</summary>
    public void OnTileEntityStarted(TileLayer tilemap, Cell cell, Entity entity)
    {
        entity.entityID = NextId();
        AddEntity(entity);
        if (TileEntityEvents.Find(queued => queued.position == cell && queued.tilemap == tilemap) is not { } waiting)
            return;
        TileEntityEvents.Remove(waiting);
        waiting.GetEntity(entity);
    }

    private sealed record TileEntityEvent(Cell position, TileLayer tilemap, Action<Entity> GetEntity);
}
