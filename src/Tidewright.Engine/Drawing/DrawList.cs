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
public record struct DrawBatch(Texture Texture, Blend Blend, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>Batches that go to one target (none: the screen), which is cleared first unless it keeps what it holds.</summary>
public record struct DrawPass(Texture? Target, Color Background, int FirstBatch, int BatchCount, bool Clears = true);

/// <summary>
/// A frame as plain data: passes of batches of quads, to be drawn in order. The screen's pass comes last. It is reused
/// from frame to frame and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawPass> passes = [];

    // How the pass's last batch draws, which the next quad joins if it draws alike; no texture at a pass's start.
    private Texture? openTexture;
    private Blend openBlend;
    private Rect? openClip;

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
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Corners(Quads(texture, 1, out var white), a, b, c, d, white);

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
    internal void Quads(Texture texture, ReadOnlySpan<Vertex> corners) =>
        corners.CopyTo(Add(texture, corners.Length / 4));

    /// <summary>
    /// Room for quads of a texture, whose corners the caller sets: those of plain white may join the open batch as
    /// <see cref="PlainQuads"/> do, and must then take the white spot's texture coordinate.
    /// </summary>
    internal Span<Vertex> Quads(Texture texture, int count, out Vector2? white)
    {
        if (texture == Texture.White)
            return PlainQuads(count, out white);
        white = null;
        return Add(texture, count);
    }

    /// <summary>
    /// Room for quads of plain colour, whose corners the caller sets with <see cref="Corners"/>: they join the open batch
    /// if its texture has a white spot, whose texture coordinate they must then take.
    /// </summary>
    internal Span<Vertex> PlainQuads(int count, out Vector2? white)
    {
        var texture = openTexture?.WhiteUv is not null && Continues(openTexture) ? openTexture : Texture.White;
        white = texture.WhiteUv;
        return Add(texture, count);
    }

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
    private Span<Vertex> Add(Texture texture, int count)
    {
        if (!Continues(texture))
        {
            batches.Add(new DrawBatch(texture, Blend, Clip, vertexCount / 4, 0));
            CollectionsMarshal.AsSpan(passes)[^1].BatchCount++;
            (openTexture, openBlend, openClip) = (texture, Blend, Clip);
        }
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount += count;
        var first = vertexCount;
        vertexCount += 4 * count;
        if (vertexCount > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertexCount, 2 * vertices.Length));
        return vertices.AsSpan(first, 4 * count);
    }

    private bool Continues(Texture texture) => openTexture == texture && openBlend == Blend && openClip == Clip;
}
