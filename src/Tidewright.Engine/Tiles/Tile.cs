namespace Tidewright.Engine.Tiles;

/// <summary>
/// A kind of ground, deck or line that a <see cref="TileLayer"/> holds, shared by all its cells: an entry of
/// <c>tiles:</c>. Its outline follows from which neighbours it <see cref="Joins"/>.
/// </summary>
public class Tile
{
    private static readonly ContentShelf<Tile> Shelf = new("tiles", entry => ContentBinder.Read<Tile>(entry));

    public string key = "";

    /// <summary>
    /// The outline, as one picture 4 by 4 cells large of a ring of eight such tiles around a hole, half a cell in from
    /// the picture's sides. Every corner and side is cut from it, and may reach half a cell beyond the tiles.
    /// </summary>
    public Picture? edge;

    /// <summary>The colour inside, where the <see cref="edge"/> ends.</summary>
    public Color fill = Color.Clear;

    /// <summary>Rings like <see cref="edge"/> that swell and fade in turn beneath it, as waves lap a shore.</summary>
    public List<Picture> surf = [];

    /// <summary>An arm from the cell's middle to its right side, turned toward each side that joins: pipes, fences.</summary>
    public Picture? link;

    /// <summary>Each cell shows one of these on top, with its pivot on the cell's middle.</summary>
    public List<Picture> faces = [];

    /// <summary>Small things strewn over the inside: tufts, pebbles, wavelets.</summary>
    public List<Picture> specks = [];

    /// <summary>The share of the cells that get a speck.</summary>
    public float speckShare = 0.2f;

    /// <summary>The seconds in which a speck appears, drifts and fades; 0 for one that lies still.</summary>
    public float speckSeconds;

    /// <summary>Tiles of one group join each other; without one a tile joins only itself.</summary>
    public string group = "";

    /// <summary>The object that every cell of this tile brings with it.</summary>
    public Template? brings;

    public static Tile Named(string key) => Find(key) ?? throw new ArgumentException($"No tile \"{key}\".");

    public static Tile? Find(string key) => Shelf.Find(key);

    /// <summary>Whether no outline runs between this tile and a neighbour.</summary>
    public virtual bool Joins(Tile? neighbour) => neighbour == this || group != "" && neighbour?.group == group;

    /// <summary>
    /// The object that a cell brought is about to start: the call that set the tile has returned, and the object's own
    /// first-frame hooks come next.
    /// </summary>
    protected internal virtual void OnObjectStarting(TileLayer layer, Cell cell, SceneObject brought) { }
}
