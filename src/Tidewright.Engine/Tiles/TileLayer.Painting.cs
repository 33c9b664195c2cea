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
            InView.Add(MosaicOf(chunk));

        var showsDetail = painter.PixelsPerCell >= LeastPixelsForDetail;
        foreach (var mosaic in InView)
            PaintGround(painter, mosaic, view, showsDetail);
        foreach (var mosaic in InView)
        {
            if (showsDetail)
                PaintSpecks(painter, mosaic, view);
            foreach (var (picture, at, turn) in mosaic.Faces)
                if (view.Contains(at))
                    painter.Picture(picture, at, Vector2.One, turn, color);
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

    private void PaintGround(Painter painter, TileMosaic mosaic, Rect view, bool showsSurf)
    {
        foreach (var (tile, area, part) in mosaic.Edges)
            for (var i = 0; showsSurf && i < tile.surf.Count && view.Contains(area.Center); i++)
                PaintSurf(painter, tile.surf[i], part, area, Cycle(SurfSeconds) - i * SurfLag);
        foreach (var (tile, area, part) in mosaic.Edges)
            if (view.Contains(area.Center))
                painter.Picture(tile.edge!, part, area, color);
        foreach (var (area, fill) in mosaic.Fills)
            if (area.Overlaps(view))
                painter.Fill(area, fill * color);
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
        foreach (var (tile, picture, at, phase) in mosaic.Specks)
        {
            if (!view.Contains(at))
                continue;
            var age = tile.speckSeconds > 0 ? (Cycle(tile.speckSeconds) + phase) % 1 : 0.5f;
            var place = at + new Vector2((age - 0.5f) * SpeckDrift, 0);
            painter.Picture(picture, new Rect(place + picture.Bounds.Min, picture.Size), color.Faded(Swell(age)));
        }
    }
}
