using System.Runtime.InteropServices;

namespace Tidewright.Engine.Tiles;

public sealed partial class TileLayer
{
    /// <summary>Further out than this, as on the minimap, surf and specks are too small to matter.</summary>
    private const float LeastPixelsForDetail = 10;
    private const float SurfSeconds = 4.5f;
    private const float SurfLag = 0.22f;
    private const float SpeckDrift = 0.5f;

    private static readonly List<TileMosaic> InView = [];
    private static readonly List<TileChunk> ChunksInView = [];

    private Rect extent;

    /// <summary>A solid layer on the same grid that is drawn over this one. What it hides is not drawn at all.</summary>
    public TileLayer? cover;

    /// <summary>
    /// A layer on the same grid drawn over this one and over all that stands on it, as the fog is: while it is shown,
    /// nothing of this one is drawn where its opaque inside lies over a whole chunk. Unlike a cover, it changes nothing
    /// elsewhere.
    /// </summary>
    public TileLayer? veil;

    /// <summary>The veil while it hides what lies under it: while it is drawn, and opaque.</summary>
    internal TileLayer? ShownVeil => veil is { IsLive: true, color.A: >= 1 } ? veil : null;

    public override Rect Bounds => extent.Transformed(GridToWorld);

    private Matrix3x2 GridToWorld => Matrix3x2.CreateTranslation(cellOffset) * SceneObject.WorldMatrix;

    protected internal override void Paint(Painter painter)
    {
        painter.Space = GridToWorld;
        if (!Matrix3x2.Invert(painter.Space, out var toGrid))
            return;
        var view = painter.View.Transformed(toGrid).Grow(1);
        InView.Clear();
        foreach (var chunk in ChunksIn(view))
            if (!IsVeiled(chunk))
                InView.Add(MosaicOf(chunk));

        // The layer paints in one colour and the surf in step, so both are worked out once for all its chunks.
        var packed = color.Pack();
        var surfCycles = painter.PixelsPerCell >= LeastPixelsForDetail ? Cycle(SurfSeconds) : (float?)null;
        // The insides first, all of them: they and the outlines never overlap, and together the plain insides of a
        // layer make one batch that a device can draw without blending.
        foreach (var mosaic in InView)
        foreach (var (area, fill) in mosaic.Fills)
            if (area.Overlaps(view))
                painter.Fill(area, fill * color);
        foreach (var mosaic in InView)
            PaintOutlines(painter, mosaic, view, surfCycles, packed);
        foreach (var mosaic in InView)
        {
            if (surfCycles is not null)
                PaintSpecks(painter, mosaic, view);
            foreach (ref readonly var face in CollectionsMarshal.AsSpan(mosaic.Faces))
                if (view.Contains(face.At))
                    painter.Picture(face.Picture, face.Placement, packed);
        }
    }

    // The sea of a large map has thousands of chunks, of which a view holds a few dozen.
    private List<TileChunk> ChunksIn(Rect view)
    {
        ChunksInView.Clear();
        var (first, last) = (
            TileChunk.KeyOf(Cell.Floor(view.Min) - new Cell(1, 1)),
            TileChunk.KeyOf(Cell.Floor(view.Max) + new Cell(1, 1))
        );
        var isNarrow =
            view.Size.X < TileChunk.Side * 256
            && view.Size.Y < TileChunk.Side * 256
            && (long)(last.X - first.X + 1) * (last.Y - first.Y + 1) < chunks.Count;
        if (isNarrow)
        {
            for (var y = first.Y; y <= last.Y; y++)
            for (var x = first.X; x <= last.X; x++)
                if (chunks.TryGetValue(new Cell(x, y), out var chunk) && chunk.Area.Overlaps(view))
                    ChunksInView.Add(chunk);
            ChunksInView.Sort(static (a, b) => a.Ordinal - b.Ordinal);
        }
        else
            foreach (var chunk in chunks.Values)
                if (chunk.Area.Overlaps(view))
                    ChunksInView.Add(chunk);
        return ChunksInView;
    }

    /// <summary>Rises from 0 to 1 and falls back once in each whole cycle.</summary>
    private static float Swell(float cycles) => 0.5f - 0.5f * float.CosPi(2 * cycles);

    private static float Cycle(float seconds) => (float)(Time.Now / seconds % 1);

    private TileMosaic MosaicOf(TileChunk chunk)
    {
        var mosaic = chunk.Mosaic ??= new TileMosaic();
        var versions = (chunk.Version, cover?.chunks.GetValueOrDefault(chunk.Key)?.Version ?? 0);
        if (mosaic.BuiltFrom != versions)
            mosaic.Build(this, chunk.Origin);
        mosaic.BuiltFrom = versions;
        return mosaic;
    }

    /// <summary>
    /// Whether the veil is shown and lies whole over the chunk. Only whole chunks are left out, so that the fog's lifting
    /// builds no mosaic of the layers under it again; the device drops most of what it hides elsewhere.
    /// </summary>
    private bool IsVeiled(TileChunk chunk) =>
        ShownVeil is { } veil && veil.chunks.TryGetValue(chunk.Key, out var over) && veil.MosaicOf(over).IsWhole;

    private void PaintOutlines(Painter painter, TileMosaic mosaic, Rect view, float? surfCycles, uint packed)
    {
        var edges = CollectionsMarshal.AsSpan(mosaic.Edges);
        if (surfCycles is { } cycles)
            foreach (ref readonly var edge in edges)
                for (var i = 0; i < edge.Tile.surf.Count && view.Contains(edge.Area.Center); i++)
                    PaintSurf(painter, edge.Tile.surf[i], edge.Part, edge.Area, cycles - i * SurfLag);
        foreach (ref readonly var edge in edges)
            if (view.Contains(edge.Area.Center))
                painter.Picture(edge.Tile.edge!, edge.Part, edge.Area, [packed, packed, packed, packed]);
    }

    // The phase wanders with the place, so that waves run along a coast instead of the whole of it blinking.
    private void PaintSurf(Painter painter, Picture ring, Rect part, Rect area, float cycles)
    {
        uint At(float x, float y) => color.Faded(Swell(cycles + x * 0.09f + y * 0.06f)).Pack();
        painter.Picture(
            ring,
            part,
            area,
            [At(area.X, area.Y), At(area.Right, area.Y), At(area.Right, area.Top), At(area.X, area.Top)]
        );
    }

    private void PaintSpecks(Painter painter, TileMosaic mosaic, Rect view)
    {
        // The specks of a tile share its clock, which is read again only where the next speck is of another tile.
        var (seconds, cycles) = (float.NaN, 0f);
        foreach (var (tile, picture, at, phase) in mosaic.Specks)
        {
            if (!view.Contains(at))
                continue;
            if (tile.speckSeconds != seconds)
                (seconds, cycles) = (tile.speckSeconds, Cycle(tile.speckSeconds));
            var age = tile.speckSeconds > 0 ? (cycles + phase) % 1 : 0.5f;
            var place = at + new Vector2((age - 0.5f) * SpeckDrift, 0);
            painter.Picture(picture, new Rect(place + picture.Bounds.Min, picture.Size), color.Faded(Swell(age)));
        }
    }
}
