namespace Tidewright.Engine.Tiles;

/// <summary>
/// An endless grid of tiles in its object's own space, so that a ship carries its layers along. Cells are one unit
/// square and may be negative.
/// </summary>
public sealed partial class TileLayer : Renderer
{
    private readonly Dictionary<Cell, TileChunk> chunks = [];
    private readonly Dictionary<Cell, SceneObject> objects = [];

    /// <summary>Where the lower left corner of cell (0, 0) lies; [-0.5, -0.5] centres cells on whole numbers.</summary>
    public Vector2 cellOffset;

    public TileLayer() => band = SortBand.Terrain;

    /// <summary>A cell has got another tile, or lost its own.</summary>
    public event Action<Cell>? Changed;

    /// <summary>The number of cells that hold a tile.</summary>
    public int Count { get; private set; }

    /// <summary>The cells that hold a tile.</summary>
    public IEnumerable<Cell> Cells => chunks.Values.SelectMany(chunk => chunk.Cells);

    public Tile? TileAt(Cell cell) => chunks.GetValueOrDefault(TileChunk.KeyOf(cell))?[cell];

    internal TileChunk? ChunkAt(Cell key) => chunks.GetValueOrDefault(key);

    public bool Has(Cell cell) => TileAt(cell) is not null;

    /// <summary>The object that the cell's tile brought, for as long as it exists.</summary>
    public SceneObject? ObjectAt(Cell cell) => objects.GetValueOrDefault(cell).OrNull();

    public Cell CellAt(Vector2 worldPoint) => Cell.Floor(SceneObject.ToLocal(worldPoint) - cellOffset);

    /// <summary>The middle of a cell in the world.</summary>
    public Vector2 CenterOf(Cell cell) => SceneObject.ToWorld(LocalCenterOf(cell));

    /// <summary>
    /// Lays a tile, or with none clears the cell; the tile that is already there changes nothing. The old tile's object
    /// is destroyed, and the new one's is made as a child of the layer, on the cell's middle.
    /// </summary>
    /// <param name="existing">An object, such as a loaded one, that the cell takes in place of a new one.</param>
    public void Set(Cell cell, Tile? tile, SceneObject? existing = null)
    {
        var old = TileAt(cell);
        if (old == tile)
            return;
        Count += (tile is null ? 0 : 1) - (old is null ? 0 : 1);
        Write(cell, tile);
        if (objects.Remove(cell, out var leaving))
            leaving.Destroy();
        if (tile is not null && existing is not null)
            objects[cell] = existing;
        else if (tile?.brings is { } template)
            Bring(cell, tile, template.Draft());
        Changed?.Invoke(cell);
    }

    /// <summary>Sets every cell of a block to what a function gives for it, row by row from the bottom.</summary>
    public void SetBlock(Cell lowerLeft, Cell size, Func<Cell, Tile?> tileOf)
    {
        for (var y = 0; y < size.Y; y++)
        for (var x = 0; x < size.X; x++)
        {
            var cell = lowerLeft + new Cell(x, y);
            Set(cell, tileOf(cell));
        }
    }

    private Vector2 LocalCenterOf(Cell cell) => cell + cellOffset + new Vector2(0.5f);

    private void Write(Cell cell, Tile? tile)
    {
        var home = ChunkOf(cell);
        home[cell] = tile;
        if (!TileChunk.IsOnRim(cell))
            return;
        for (var y = -1; y <= 1; y++)
        for (var x = -1; x <= 1; x++)
            ChunkOf(cell + new Cell(x, y)).Version++;
    }

    private TileChunk ChunkOf(Cell cell)
    {
        var key = TileChunk.KeyOf(cell);
        if (chunks.TryGetValue(key, out var chunk))
            return chunk;
        chunks[key] = chunk = new TileChunk(key, chunks.Count);
        extent = (chunks.Count == 1 ? chunk.Area : extent).Including(chunk.Area.Min).Including(chunk.Area.Max);
        return chunk;
    }

    private void Bring(Cell cell, Tile tile, SceneObject brought)
    {
        // First frames come in creation order, so the herald, being older, speaks before the object starts.
        SceneObject.Add(new Herald(this, cell, tile, brought));
        brought.LocalPosition = LocalCenterOf(cell);
        // The cell owns it before its creation hooks run, which may themselves change the cell.
        objects[cell] = brought;
        brought.SetParent(SceneObject, keepWorldPosition: false);
    }

    private sealed class Herald(TileLayer layer, Cell cell, Tile tile, SceneObject brought) : Component
    {
        protected override void OnBeforeFirstFrame()
        {
            RemoveFromObject();
            if (!brought.IsDoomed)
                tile.OnObjectStarting(layer, cell, brought);
        }
    }
}
