namespace Tidewright.Engine.Tiles;

/// <summary>A square of a layer's cells, which is culled and redrawn as one.</summary>
internal sealed class TileChunk(Cell key, int ordinal)
{
    public const int Side = 1 << Shift;

    private const int Shift = 4;
    private const int Last = Side - 1;

    private readonly Tile?[] tiles = new Tile?[Side * Side];

    public Cell Key => key;

    /// <summary>How many chunks its layer had before it: the order in which chunks are painted.</summary>
    public int Ordinal => ordinal;
    public Cell Origin => key * Side;

    /// <summary>Everything that it may paint, in cells.</summary>
    public Rect Area => new Rect(Origin, new Vector2(Side)).Grow(1);

    /// <summary>Rises when one of its cells, or one beside it, changes.</summary>
    public int Version { get; set; }

    /// <summary>Made when a camera first sees the chunk.</summary>
    public TileMosaic? Mosaic { get; set; }

    public IEnumerable<Cell> Cells =>
        Enumerable
            .Range(0, tiles.Length)
            .Where(i => tiles[i] is not null)
            .Select(i => Origin + new Cell(i & Last, i >> Shift));

    public Tile? this[Cell cell]
    {
        get => tiles[IndexOf(cell)];
        set
        {
            tiles[IndexOf(cell)] = value;
            Version++;
        }
    }

    public static Cell KeyOf(Cell cell) => new(cell.X >> Shift, cell.Y >> Shift);

    public static bool IsOnRim(Cell cell) => (cell.X & Last) is 0 or Last || (cell.Y & Last) is 0 or Last;

    private static int IndexOf(Cell cell) => (cell.Y & Last) << Shift | cell.X & Last;
}
