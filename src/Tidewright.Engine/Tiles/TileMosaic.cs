using System.Runtime.InteropServices;

namespace Tidewright.Engine.Tiles;

/// <summary>
/// The pieces that show one chunk, kept until its cells change. Outlines are laid on the points where four cells meet:
/// which of the four join picks one of the sixteen squares of the tile's ring picture.
/// </summary>
internal sealed class TileMosaic
{
    private const int RingSide = 4;
    private const int AllFour = 15;

    /// <summary>The cells around a meeting point, in the order of their bits in a pattern.</summary>
    private static readonly Cell[] Around = [new(-1, -1), new(0, -1), new(-1, 0), new(0, 0)];
    private static readonly Cell[] Sides = [Cell.Right, Cell.Up, Cell.Left, Cell.Down];

    /// <summary>The pattern that each square of a ring picture shows, row by row from the bottom.</summary>
    private static readonly int[] RingPatterns = [8, 12, 12, 4, 10, 7, 11, 5, 10, 13, 14, 5, 2, 3, 3, 1];

    public (int Own, int Cover) BuiltFrom { get; set; } = (-1, -1);
    public List<(Rect Area, Color Color)> Fills { get; } = [];

    /// <summary>Whether it is nothing but one opaque inside over the whole chunk, which hides all under it.</summary>
    public bool IsWhole { get; private set; }
    public List<(Tile Tile, Rect Area, Rect Part)> Edges { get; } = [];
    public List<(Tile Tile, Picture Picture, Vector2 At, float Phase)> Specks { get; } = [];

    /// <summary>Each with where it is painted, which changes with its cell alone.</summary>
    public List<(Picture Picture, Vector2 At, Matrix3x2 Placement)> Faces { get; } = [];

    // Mosaics are built on the main thread alone, one at a time.
    private static readonly Window Own = new();
    private static readonly Window Cover = new();

    /// <summary>By their left side, the runs of inside that end on the row above, and those that end on this row.</summary>
    private static Dictionary<float, int> endingAbove = [];
    private static Dictionary<float, int> endingHere = [];

    public void Build(TileLayer layer, Cell origin)
    {
        Fills.Clear();
        Edges.Clear();
        Specks.Clear();
        Faces.Clear();
        Own.Read(layer, origin);
        var cover = layer.cover is null ? null : Cover.Read(layer.cover, origin);
        for (var y = TileChunk.Side - 1; y >= 0; y--)
        for (var x = 0; x < TileChunk.Side; x++)
        {
            var cell = origin + new Cell(x, y);
            AddMeetingPoint(Own, cover, cell);
            if (Own.TileAt(cell) is { } tile)
                AddFaces(Own, cell, tile);
        }
        StackFills();
        var whole = new Rect(origin - new Vector2(0.5f), new Vector2(TileChunk.Side));
        IsWhole = Edges.Count == 0 && Fills is [(var area, { A: >= 1 })] && area == whole;
    }

    /// <summary>
    /// Joins each run of inside to the run above it where the two match, so that open water is a few large quads: a
    /// device without a graphics card fills a square that a quad covers whole for much less than the same strip by strip.
    /// </summary>
    private void StackFills()
    {
        var fills = CollectionsMarshal.AsSpan(Fills);
        var (kept, row) = (0, float.NaN);
        endingAbove.Clear();
        endingHere.Clear();
        foreach (var (run, color) in fills)
        {
            // Rows come from the top down; a row without inside leaves nothing above the next.
            if (run.Y != row)
            {
                (endingAbove, endingHere) = (endingHere, endingAbove);
                if (run.Top != row)
                    endingAbove.Clear();
                endingHere.Clear();
                row = run.Y;
            }
            if (
                endingAbove.TryGetValue(run.X, out var above)
                && fills[above] is var (upper, upperColor)
                && upper.Width == run.Width
                && upperColor == color
            )
            {
                fills[above] = (upper with { Y = run.Y, Height = upper.Height + run.Height }, color);
                endingHere[run.X] = above;
                continue;
            }
            fills[kept] = (run, color);
            endingHere[run.X] = kept++;
        }
        CollectionsMarshal.SetCount(Fills, kept);
    }

    private static int PatternOf(Window layer, Cell point, Tile? joining)
    {
        var pattern = 0;
        for (var i = 0; i < Around.Length; i++)
            if (layer.TileAt(point + Around[i]) is { } tile && joining?.Joins(tile) != false)
                pattern |= 1 << i;
        return pattern;
    }

    /// <summary>The tile of the pattern that lies in a quarter around the point, or else nearest to it.</summary>
    private static Tile? OwnerOf(Window layer, Cell point, int pattern, int quarter)
    {
        for (var step = 0; step < Around.Length; step++)
            if ((pattern & 1 << (quarter ^ step)) != 0)
                return layer.TileAt(point + Around[quarter ^ step]);
        return null;
    }

    /// <summary>A share below 1 that looks random but is always the same for a cell and a purpose.</summary>
    private static float Scatter(Cell cell, int purpose)
    {
        var bits = (uint)cell.X * 0x9E3779B1 ^ (uint)cell.Y * 0x85EBCA77 ^ (uint)purpose * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 16) / 65536f;
    }

    private static Picture Pick(List<Picture> pictures, Cell cell) =>
        pictures[(int)(Scatter(cell, 1) * pictures.Count)];

    private void AddMeetingPoint(Window layer, Window? cover, Cell point)
    {
        var covered = cover is null ? 0 : PatternOf(cover, point, null);
        if (covered == AllFour)
            return;
        var done = 0;
        for (var i = 0; i < Around.Length; i++)
        {
            if ((done & 1 << i) != 0 || layer.TileAt(point + Around[i]) is not { } tile)
                continue;
            var pattern = PatternOf(layer, point, tile);
            done |= pattern;
            if (pattern == AllFour)
                AddInside(tile, point, isOpen: covered == 0);
            else if (tile.edge is not null)
                AddEdge(layer, tile, point, pattern);
        }
    }

    private void AddInside(Tile tile, Cell point, bool isOpen)
    {
        var area = Rect.Around(point, Vector2.One);
        if (Fills is [.., var (run, color)] && color == tile.fill && run.Y == area.Y && run.Right == area.X)
            Fills[^1] = (run with { Width = run.Width + 1 }, color);
        else if (tile.fill.A > 0)
            Fills.Add((area, tile.fill));

        if (!isOpen || tile.specks.Count == 0 || Scatter(point, 2) >= tile.speckShare)
            return;
        var nudge = (new Vector2(Scatter(point, 3), Scatter(point, 4)) - new Vector2(0.5f)) * 0.7f;
        Specks.Add((tile, Pick(tile.specks, point), point + nudge, Scatter(point, 5)));
    }

    private void AddEdge(Window layer, Tile tile, Cell point, int pattern)
    {
        // Straight sides are on the ring twice, which keeps a long coast from repeating itself.
        var square =
            Scatter(point, 6) < 0.5f ? Array.IndexOf(RingPatterns, pattern) : Array.LastIndexOf(RingPatterns, pattern);
        if (square < 0)
        {
            // Two cells that touch by their corners only: one outer corner each.
            var first = pattern & -pattern;
            AddEdge(layer, tile, point, first);
            AddEdge(layer, tile, point, pattern - first);
            return;
        }
        var part = new Rect(new Vector2(square % RingSide, square / RingSide) / RingSide, Vector2.One / RingSide);
        var area = Rect.Around(point, Vector2.One);
        var isMixed = false;
        for (var i = 0; i < Around.Length; i++)
            isMixed |= OwnerOf(layer, point, pattern, i) != tile;
        if (!isMixed)
            Edges.Add((tile, area, part));
        // Where unlike tiles join, as wood does steel, each quarter wears the outline of its own cell.
        for (var i = 0; isMixed && i < Around.Length; i++)
        {
            var quarter = new Rect(((Vector2)Around[i] + Vector2.One) / 2, new Vector2(0.5f));
            if (OwnerOf(layer, point, pattern, i) is { edge: not null } owner)
                Edges.Add((owner, area.Part(quarter), part.Part(quarter)));
        }
    }

    private void AddFaces(Window layer, Cell cell, Tile tile)
    {
        var middle = cell + new Vector2(0.5f);
        foreach (var side in Sides)
            if (tile.link is not null && tile.Joins(layer.TileAt(cell + side)))
                AddFace(tile.link, middle, ((Vector2)side).Angle);
        if (tile.faces.Count > 0)
            AddFace(Pick(tile.faces, cell), middle, 0);
    }

    private void AddFace(Picture picture, Vector2 at, float turn) =>
        Faces.Add((picture, at, Painter.Placement(at, Vector2.One, turn)));

    /// <summary>
    /// A chunk's cells and the ring around them, read from the layer once: a build asks about each cell some thirty
    /// times, and the layer finds a cell through a search for its chunk.
    /// </summary>
    private sealed class Window
    {
        private const int Side = TileChunk.Side + 2;

        private readonly Tile?[] tiles = new Tile?[Side * Side];
        private Cell corner;

        public Window Read(TileLayer layer, Cell origin)
        {
            corner = origin - new Cell(1, 1);
            // A row of the window crosses three chunks, so each is looked for once a row rather than once a cell.
            for (var y = 0; y < Side; y++)
            {
                var key = TileChunk.KeyOf(corner + new Cell(0, y));
                var chunk = layer.ChunkAt(key);
                for (var x = 0; x < Side; x++)
                {
                    var cell = corner + new Cell(x, y);
                    if (TileChunk.KeyOf(cell) != key)
                        chunk = layer.ChunkAt(key = TileChunk.KeyOf(cell));
                    tiles[y * Side + x] = chunk?[cell];
                }
            }
            return this;
        }

        public Tile? TileAt(Cell cell)
        {
            var (x, y) = (cell.X - corner.X, cell.Y - corner.Y);
            return tiles[y * Side + x];
        }
    }
}
