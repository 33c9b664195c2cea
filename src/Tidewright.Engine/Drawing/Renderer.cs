namespace Tidewright.Engine.Drawing;

/// <summary>
/// Something that cameras draw while it is live and in view: by band, then by order, then from north to south. A
/// subclass that overrides <see cref="OnActivated"/> must call this one.
/// </summary>
public abstract class Renderer : Component
{
    public SortBand band = SortBand.Standing;
    public int order;

    /// <summary>
    /// Makes it a part of the nearest renderer above it, as a hat is of its wearer: it takes that one's pose and place
    /// in the sorting, and its own order only says how far in front (or, below 0, behind) it lies.
    /// </summary>
    public bool sortsWithParent;
    public Color color = Color.White;
    public Blend blend;

    /// <summary>A world rectangle that holds everything it paints.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// <see cref="Bounds"/>, as asked by a painting pass that paints it only if they are in view. Painting changes
    /// nothing, so a renderer may keep what it works out here for its <see cref="Paint"/> in the same pass.
    /// </summary>
    internal virtual Rect BoundsToPaint => Bounds;

    [PerRun]
    internal static Roster<Renderer> All { get; } = new();

    /// <summary>The painting pass in which it was last drawn, and its place in that pass's order.</summary>
    internal long PaintPass { get; set; }
    internal int PaintRank { get; set; }

    /// <summary>Adds its quads. The painter starts out in the object's own space.</summary>
    protected internal abstract void Paint(Painter painter);

    protected override void OnActivated() => All.Add(this);
}
