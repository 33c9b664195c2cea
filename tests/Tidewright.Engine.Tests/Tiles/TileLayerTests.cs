/*
 * Checks a tile layer's cells, the objects its tiles bring, and the quads it draws. Most drawing
 * tests change the layer and then call Quads, which steps a frame and counts what was painted.
 * Tests of brought objects use Announcing tiles and Plank components, which write to one shared
 * log so that the order of their calls can be compared.
 */
namespace Tidewright.Engine.Tests.Tiles;

public sealed class TileLayerTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(TileLayerTests).Assembly) { Draws = true };
    private readonly TileLayer layer = new SceneObject("Layer").Add<TileLayer>();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Cells_may_be_negative_and_move_with_the_object()
    {
        List<Cell> changed = [];
        layer.Changed += changed.Add;
        (layer.cellOffset, layer.Position) = (new Vector2(-0.5f), new Vector2(10, 20));

        layer.SetBlock(new Cell(-17, -1), new Cell(2, 1), _ => Tile.Named("wooden-hull"));
        // Setting the tile that is already there changes nothing, so no third notice follows.
        layer.Set(new Cell(-17, -1), Tile.Named("wooden-hull"));

        Assert.Equal([new(-17, -1), new(-16, -1)], changed);
        Assert.Equal(changed, layer.Cells.OrderBy(cell => cell.X));
        // Less the position, the point is (-17.4, -0.6); less the offset of -0.5, it is (-16.9,
        // -0.1). Rounding down gives (-17, -1), where cutting off the fraction would give (-16,
        // 0).
        Assert.Equal(new Cell(-17, -1), layer.CellAt(new Vector2(-7.4f, 19.4f)));
        Assert.Equal(new Vector2(-7, 19), layer.CenterOf(new Cell(-17, -1)));
    }

    [Fact]
    public void A_brought_object_is_there_at_once_and_announced_just_before_it_starts()
    {
        // The object at (2, 3) stays. The one at zero is cleared before its first frame, so it is
        // destroyed without being announced or started.
        layer.Set(new Cell(2, 3), Bringing());
        layer.Set(Cell.Zero, Bringing());
        layer.Set(Cell.Zero, null);
        Assert.Equal(new Vector2(2.5f, 3.5f), layer.ObjectAt(new Cell(2, 3))!.Position);
        Assert.Empty(log);

        host.Step();

        Assert.Equal(["announced (2, 3)", "started", "destroyed"], log);
    }

    [Fact]
    public void A_cell_takes_an_existing_object_and_survives_its_clearing_the_cell_again()
    {
        var tile = Bringing();
        // The object is made beforehand and handed to Set. The layer must adopt it and not bring a
        // second, hence the single child.
        var loaded = tile.brings!.Instantiate(layer.SceneObject);
        layer.Set(Cell.Zero, tile, loaded);
        Assert.Same(loaded, Assert.Single(layer.SceneObject.Children));

        // Clearing the cell destroys the plank, whose OnDestroyed clears the same cell once more.
        // The count must end at 0, not below.
        layer.Set(Cell.Zero, null);
        host.Step();

        Assert.False(loaded.Exists());
        Assert.Equal(0, layer.Count);
    }

    [Fact]
    public void The_picture_follows_changes_across_chunks_and_leaves_out_what_is_covered()
    {
        new SceneObject("Camera").Add<Camera>();
        var tile = new Tile { edge = Picture.Named("terrain/grass"), fill = Color.White };
        // The two cells meet at y = 0, on a chunk border. Together they need 6 quads, not 8, so a
        // change in one chunk must also repaint its neighbour.
        layer.Set(new Cell(-1, -1), tile);
        Assert.Equal(4, Quads());
        layer.Set(new Cell(-1, 0), tile);
        Assert.Equal(6, Quads());
        layer.Set(new Cell(-1, -1), null);
        Assert.Equal(4, Quads());

        layer.cover = new SceneObject("Cover").Add<TileLayer>();
        // The cover spans x -2 to 0 and y -1 to 1, which is the remaining cell with its eight
        // neighbours. Its own tiles have no picture or fill, so nothing at all is left to draw.
        layer.cover.SetBlock(new Cell(-2, -1), new Cell(3, 3), _ => new Tile());
        Assert.Equal(0, Quads());
    }

    [Fact]
    public void Open_water_is_one_unblended_quad_a_chunk_drawn_before_the_outlines()
    {
        new SceneObject("Camera").Add<Camera>();
        var sea = new Tile { edge = Picture.Named("terrain/grass"), fill = Color.Hex(0x2a6496) };
        // A notch out of one corner leaves rows of two widths, and the block reaches into the chunk on its right.
        layer.SetBlock(new Cell(1, 1), new Cell(18, 10), cell => cell is { X: > 14, Y: > 8 } ? null : sea);

        host.Step();

        var batches = GameLoop.DrawList.Batches.ToArray();
        var fills = batches[0];
        Assert.True(fills.IsOpaque);
        Assert.Equal(Texture.White, fills.Texture);
        // In the left chunk the rows beside the notch stack into one quad and those below it into another; the right
        // chunk's share is a third.
        Assert.Equal(3, fills.QuadCount);
        Assert.All(batches[1..], batch => Assert.False(batch.IsOpaque));
    }

    [Fact]
    public void Nothing_is_drawn_of_a_chunk_under_a_veil_while_it_shows_opaque()
    {
        new SceneObject("Camera").Add<Camera>();
        var (grass, mist) = (
            new Tile { edge = Picture.Named("terrain/grass") },
            new Tile { fill = Color.Hex(0x16263b) }
        );
        layer.SetBlock(new Cell(1, 1), new Cell(6, 6), _ => grass);
        var fog = new SceneObject("Fog").Add(new TileLayer { band = SortBand.Fog });
        fog.SetBlock(new Cell(-1, -1), new Cell(18, 18), _ => mist);
        // The grass's share is the difference between these two counts, as a clear layer draws
        // nothing.
        var both = Quads();
        layer.color = Color.Clear;
        var fogAlone = Quads();
        layer.color = Color.White;

        // The fog's inside lies over the whole chunk that holds the layer.
        layer.veil = fog;
        Assert.Equal(fogAlone, Quads());
        // A veil that is switched off hides nothing, so the grass must come back.
        fog.Enabled = false;
        Assert.Equal(both - fogAlone, Quads());
        (fog.Enabled, fog.color) = (true, Color.White.Faded(0.9f));
        // At 90% the fog lets the grass show through, so both have to be drawn.
        Assert.Equal(both, Quads());
    }

    [Fact]
    public void Faces_and_links_keep_to_their_cells_as_the_layer_moves_and_turns()
    {
        var camera = new SceneObject("Camera").Add(new Camera { size = 10 });
        var piped = new Tile { link = Picture.Blank, faces = [Picture.Blank] };
        layer.SetBlock(new Cell(2, 0), new Cell(2, 1), _ => piped);
        // The left cell's link to the right and its face, then the right cell's link, turned back, and its face.
        var corners = new[] { new Vector2(2, 0), new Vector2(2, 0), new Vector2(4, 1), new Vector2(3, 0) };

        // Moving and turning the layer changes no tile, so this catches pictures that stay behind
        // in an old place.
        foreach (var (at, turn) in new[] { (Vector2.Zero, 0f), (new Vector2(-3, 1), 90f), (new Vector2(1, 2), 30f) })
        {
            (layer.Position, layer.SceneObject.Rotation) = (at, turn);
            host.Step();
            // Each quad has four vertices, so every fourth one is a quad's first corner. For the
            // link that is turned back, that corner is (4, 1), which tells its direction as well
            // as its place.
            var painted = GameLoop.DrawList.Vertices.ToArray().Where((_, i) => i % 4 == 0).ToArray();
            Assert.Equal(corners.Length, painted.Length);
            foreach (var (corner, vertex) in corners.Zip(painted))
                Assert.True(
                    Vector2.Distance(camera.WorldToScreen(layer.SceneObject.ToWorld(corner)), vertex.Position) < 0.01f,
                    $"{corner} at {turn}° lies at {vertex.Position}"
                );
        }
    }

    /// <summary>
    /// The step comes first because the draw list holds the last frame drawn, not the latest
    /// change.
    /// </summary>
    private int Quads()
    {
        host.Step();
        return GameLoop.DrawList.Vertices.Length / 4;
    }

    /// <summary>
    /// Each call makes a new tile, and its template builds a new plank for every object brought.
    /// The planks know the layer, so they can clear their cell when they go.
    /// </summary>
    private Announcing Bringing() =>
        new(log)
        {
            brings = new Template("plank", () => SceneObject.Draft("Plank").Add(new Plank(layer, log)).SceneObject),
        };

    private sealed class Announcing(List<string> log) : Tile
    {
        protected internal override void OnObjectStarting(TileLayer layer, Cell cell, SceneObject brought) =>
            log.Add($"announced {cell}");
    }

    private sealed class Plank(TileLayer layer, List<string> log) : Component
    {
        protected override void OnBeforeFirstFrame() => log.Add("started");

        protected override void OnDestroyed()
        {
            log.Add("destroyed");
            // This calls back into the layer, possibly while the layer itself is clearing that
            // cell. The cell is found from the plank's position, so the position must still hold
            // at this point.
            layer.Set(layer.CellAt(Position), null);
        }
    }
}
