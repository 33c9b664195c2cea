using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

public enum Blend
{
    Normal,
    Add,
    Multiply,
}

/// <summary>A corner of a quad: pixels of the pass's target from the lower left, a packed colour, a texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads that the host can draw in one call.</summary>
/// <param name="IsOpaque">
/// Whether every quad of it is fully opaque, so that the host may draw it without blending. The result is the same, and a
/// device without a graphics card then drops whatever it had to draw under a quad that covers its tile of the screen.
/// </param>
public record struct DrawBatch(
    Texture Texture,
    Blend Blend,
    Rect? Clip,
    int FirstQuad,
    int QuadCount,
    bool IsOpaque = false
);

/// <summary>Batches that go to one target (none: the screen), which is cleared first unless it keeps what it holds.</summary>
public record struct DrawPass(Texture? Target, Color Background, int FirstBatch, int BatchCount, bool Clears = true);

/// <summary>
/// A frame as plain data: passes of batches of quads, to be drawn in order. The screen's pass comes last. It is reused
/// from frame to frame and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// The pixels of an opaque quad for which a batch without blending is begun. Smaller ones join the open batch,
    /// so that a bar or a tick between pictures does not cost two more batches; an open batch without blending takes any.
    /// </summary>
    internal const float LeastOpaquePixels = 1024;

    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawPass> passes = [];

    // How the pass's last batch draws, which the next quad joins if it draws alike; no texture at a pass's start.
    private Texture? openTexture;
    private Blend openBlend;
    private Rect? openClip;
    private bool isOpenOpaque;

    // A frame adds thousands of quads one or a few at a time, so their corners are kept in a bare array.
    private Vertex[] vertices = [];
    private int vertexCount;

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>How the quads added from now on are blended.</summary>
    public Blend Blend { get; set; }

    /// <summary>The pixels outside which the quads added from now on are cut.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        vertexCount = 0;
        batches.Clear();
        passes.Clear();
        openTexture = null;
    }

    /// <param name="clears">Off to draw over part of what a target holds.</param>
    public void BeginPass(Texture? target, Color background, bool clears = true)
    {
        passes.Add(new DrawPass(target, background, batches.Count, 0, clears));
        (Blend, Clip, openTexture) = (Blend.Normal, null, null);
    }

    /// <summary>A quad with its corners in order round it; repeat a corner for a triangle.</summary>
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var opaquePixels =
            (texture == Texture.White || texture.IsOpaque) && IsOpaque(a.Color, b.Color, c.Color, d.Color)
                ? Math.Abs(Cross(c.Position - a.Position, d.Position - b.Position)) / 2
                : 0;
        Corners(Quads(texture, 1, out var white, opaquePixels), a, b, c, d, white);
    }

    /// <summary>The part <paramref name="uv"/> of a texture, upright in an area that a matrix carries to pixels.</summary>
    public void Quad(Texture texture, Rect uv, Rect area, in Matrix3x2 toPixels, Color color)
    {
        var packed = color.Pack();
        var corner = Vector2.Transform(area.Min, toPixels);
        var across = new Vector2(toPixels.M11, toPixels.M12) * area.Width;
        var up = new Vector2(toPixels.M21, toPixels.M22) * area.Height;
        Quad(
            texture,
            new Vertex(corner, packed, new Vector2(uv.X, uv.Top)),
            new Vertex(corner + across, packed, uv.Max),
            new Vertex(corner + across + up, packed, new Vector2(uv.Right, uv.Y)),
            new Vertex(corner + up, packed, uv.Min)
        );
    }

    public void Quad(Picture picture, Rect area, in Matrix3x2 toPixels, Color color) =>
        Quad(picture.Texture, picture.Uv, area, toPixels, color);

    /// <summary>Quads of a texture without a white spot, four corners each, as if they were added one by one.</summary>
    internal void Quads(Texture texture, ReadOnlySpan<Vertex> corners, float opaquePixels = 0) =>
        corners.CopyTo(Add(texture, corners.Length / 4, GoesOpaque(texture, opaquePixels)));

    /// <summary>
    /// Room for quads of a texture, whose corners the caller sets: those of plain white may join the open batch as
    /// <see cref="PlainQuads"/> do, and must then take the white spot's texture coordinate.
    /// </summary>
    /// <param name="opaquePixels">
    /// For quads that are opaque at every corner, of plain white or of an opaque texture, the pixels that they cover.
    /// </param>
    internal Span<Vertex> Quads(Texture texture, int count, out Vector2? white, float opaquePixels = 0)
    {
        if (texture == Texture.White)
            return PlainQuads(count, out white, opaquePixels);
        white = null;
        return Add(texture, count, GoesOpaque(texture, opaquePixels));
    }

    /// <summary>
    /// Room for quads of plain colour, whose corners the caller sets with <see cref="Corners"/>: they join the open batch
    /// if its texture has a white spot, whose texture coordinate they must then take. Opaque ones of some size go to a
    /// batch without blending instead, as do any that can join one.
    /// </summary>
    /// <param name="opaquePixels">For quads that are opaque at every corner, the pixels that they cover.</param>
    internal Span<Vertex> PlainQuads(int count, out Vector2? white, float opaquePixels = 0)
    {
        if (GoesOpaque(Texture.White, opaquePixels))
        {
            white = null;
            return Add(Texture.White, count, isOpaque: true);
        }
        var texture = openTexture?.WhiteUv is not null && Continues(openTexture) ? openTexture : Texture.White;
        white = texture.WhiteUv;
        return Add(texture, count);
    }

    private bool GoesOpaque(Texture texture, float opaquePixels) =>
        opaquePixels > 0
        && Blend == Blend.Normal
        && (opaquePixels >= LeastOpaquePixels || isOpenOpaque && Continues(texture));

    /// <summary>Whether packed colours are all fully opaque.</summary>
    internal static bool IsOpaque(uint a, uint b, uint c, uint d) => (a & b & c & d) >> 24 == 0xff;

    /// <summary>Sets a quad's corners, with the white spot's texture coordinate if there is one.</summary>
    internal static void Corners(Span<Vertex> quad, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Vector2? white)
    {
        if (white is { } uv)
            (quad[0], quad[1], quad[2], quad[3]) = (
                a with
                {
                    Uv = uv,
                },
                b with
                {
                    Uv = uv,
                },
                c with
                {
                    Uv = uv,
                },
                d with
                {
                    Uv = uv,
                }
            );
        else
            (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
    }

    /// <summary>Makes room for quads of the texture, in the open batch if it continues, and gives their corners.</summary>
    private Span<Vertex> Add(Texture texture, int count, bool isOpaque = false)
    {
        if (!Continues(texture) || isOpaque != isOpenOpaque)
        {
            batches.Add(new DrawBatch(texture, Blend, Clip, vertexCount / 4, 0, isOpaque));
            CollectionsMarshal.AsSpan(passes)[^1].BatchCount++;
            (openTexture, openBlend, openClip, isOpenOpaque) = (texture, Blend, Clip, isOpaque);
        }
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount += count;
        var first = vertexCount;
        vertexCount += 4 * count;
        if (vertexCount > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertexCount, 2 * vertices.Length));
        return vertices.AsSpan(first, 4 * count);
    }

    private bool Continues(Texture texture) => openTexture == texture && openBlend == Blend && openClip == Clip;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
