/*
 * Builds a fixed scene whose terrain comes from arithmetic on cell positions, so no generated map
 * is needed. Build stacks one tile layer per terrain kind by asking KindAt, lays fog beyond the
 * sight radius, shapes a hull with DeckAt and hangs the props on it. It returns the props' root,
 * whose children a caller can find by name, as SceneryShot does to move Shark and to switch on
 * Rain.
 */
namespace Tidewright.Dev.Scenery;

/// <summary>A made-up coast with every terrain kind, fog, a small ship and one of each renderer, to judge the look by.</summary>
public static class SampleSea
{
    /// <summary>
    /// Beach and Grass are indexes into Kinds and must follow any change to its order.
    /// </summary>
    private const int Beach = 6;
    private const int Grass = 7;
    private const float SightRadius = 27;

    private const string Props = """
        templates:
          - key: sample-props
            children:
              Sailor: { picture: samples/sailor, position: [1, 0], components: { Animator: { use: creature } } }
              Sail: { picture: samples/sail, position: [-1, 1] }
              Bed: { picture: samples/bed, position: [-3, 0.5] }
              Torch:
                picture: samples/torch
                position: [2, -1]
                components:
                  PointLight: { radius: 5, flicker: 0.04 }
                  DiscRenderer: { radius: 1.5, color: "#f6c945" }
                  Particles: { shape: Glow, rate: 12, life: [1, 2], speed: [0.6, 1], spread: 30, growth: 4, size: 0.3, color: "#c3ccd4a0", startsFull: true }
              Wire: { components: { LineRenderer: { points: [[-1, 2], [2, 4], [6, 4]], dash: 0.25 } } }
              Beam: { components: { LineRenderer: { points: [[4, 0], [7, 2]], width: 0.4, softness: 0.8, band: Glow, blend: Add, color: "#f08a3c" } } }
              Shark:
                picture: samples/shark
                position: [-8, -5]
                components: { TrailRenderer: { band: WaterSurface, seconds: 2, width: 0.6 }, Animator: { use: swimmer } }
              Rain:
                active: false
                components:
                  Particles: { band: Weather, area: [44, 28], rate: 500, life: 0.5, speed: [14, 18], direction: -105, size: 0.05, stretch: 14, color: "#cfe8ffa0", startsFull: true }
        """;

    private static readonly Cell Corner = new(-75, -75);
    private static readonly Cell Size = new(150, 150);

    /// <summary>
    /// The index is both a layer's draw order and the number KindAt returns. The six kinds of water
    /// come first, in the order met on nearing the coast, and the last three pair up with Patches.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "super-deep-sea",
        "trench",
        "seaweed-forest",
        "deep-sea",
        "near-sea",
        "shallow-sea",
        "beach",
        "grass",
        "volcano",
        "ice-field",
        "corruption",
    ];

    /// <summary>Where the three rare kinds of land lie.</summary>
    private static readonly Vector2[] Patches = [new(16, 5), new(19, -1), new(15, -5)];

    /// <returns>The ship's props: Shark, Rain and the rest.</returns>
    public static SceneObject Build(float zoom)
    {
        new SceneObject("Camera").Add(new Camera { size = zoom });
        TileLayer? below = null;
        foreach (var (kind, key) in Kinds.Index())
        {
            var layer = new SceneObject(key).Add(new TileLayer { order = kind });
            // A layer also fills the cells of higher kinds, so the ground carries on beneath them:
            // a grass cell, kind 7, has tiles in layers 0 to 7.
            layer.SetBlock(Corner, Size, cell => KindAt(cell) >= kind ? Tile.Named(key) : null);
            below?.cover = layer;
            below = layer;
        }
        new SceneObject("Fog")
            .Add(new TileLayer { band = SortBand.Fog })
            .SetBlock(Corner, Size, cell => Vector2.Zero.DistanceTo(cell) > SightRadius ? Tile.Named("fog") : null);

        var ship = new SceneObject("Ship").Add(new TileLayer { band = SortBand.Hull, cellOffset = new(-0.5f) });
        ship.SetBlock(new Cell(-5, -2), new Cell(10, 5), DeckAt);
        ContentLibrary.Add("sample-sea.yaml", Props);
        return Template.Named("sample-props").Instantiate(ship.SceneObject);
    }

    /// <summary>
    /// The hull narrows toward positive X: row 0 reaches X 4, but rows 2 and -2 stop at X 2. Cell
    /// (-1, -1) is left as a hole, and columns -5 and -4 are steel.
    /// </summary>
    private static Tile? DeckAt(Cell cell) =>
        cell.X + Math.Abs(cell.Y) > 4 || cell == new Cell(-1, -1)
            ? null
            : Tile.Named(cell.X < -3 ? "steel-hull" : "wooden-hull");

    private static int KindAt(Cell cell)
    {
        // The two sines add up to between -2 and 2 cells, which bends the circular coast in and
        // out.
        var roughness = MathF.Sin(cell.X * 0.5f + cell.Y * 0.2f) + MathF.Sin(cell.Y * 0.43f);
        var offshore = new Vector2(17, 0).DistanceTo(cell) + roughness - 10;
        // From shallow-sea, 5, the kind drops by one for each 4.5 cells: offshore 10 gives 5 - 2 =
        // 3, deep-sea. Far out, Max stops it at 0.
        if (offshore > 0)
            return Math.Max(Beach - 1 - (int)(offshore / 4.5f), 0);
        // Outside the patches the index is -1, which makes the sum below 7, plain grass; the first
        // patch gives 8, volcano.
        var patch = Array.FindIndex(Patches, middle => middle.DistanceTo(cell) < 2.6f);
        return offshore > -2 ? Beach : Grass + 1 + patch;
    }
}
