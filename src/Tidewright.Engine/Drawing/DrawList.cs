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

/// <summary>Batches that go to one target (none: the screen), which is cleared first.</summary>
public record struct DrawPass(Texture? Target, Color Background, int FirstBatch, int BatchCount);

/// <summary>
/// A frame as plain data: passes of batches of quads, to be drawn in order. The screen's pass comes last. It is reused
/// from frame to frame and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawPass> passes = [];

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>How the quads added from now on are blended.</summary>
    public Blend Blend { get; set; }

    /// <summary>The pixels outside which the quads added from now on are cut.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        passes.Clear();
    }

    public void BeginPass(Texture? target, Color background)
    {
        passes.Add(new DrawPass(target, background, batches.Count, 0));
        (Blend, Clip) = (Blend.Normal, null);
    }

    /// <summary>A quad with its corners in order round it; repeat a corner for a triangle.</summary>
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (texture == Texture.White && WhiteOfOpenBatch() is { } white)
        {
            BatchFor(Batches[^1].Texture).QuadCount++;
            foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c, d])
                vertices.Add(corner with { Uv = white });
            return;
        }
        BatchFor(texture).QuadCount++;
        vertices.AddRange(a, b, c, d);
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

    private Vector2? WhiteOfOpenBatch() =>
        Passes[^1].BatchCount > 0 && Continues(in Batches[^1], Batches[^1].Texture)
            ? Batches[^1].Texture.WhiteUv
            : null;

    private ref DrawBatch BatchFor(Texture texture)
    {
        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.BatchCount == 0 || !Continues(in Batches[^1], texture))
        {
            batches.Add(new DrawBatch(texture, Blend, Clip, vertices.Count / 4, 0));
            pass.BatchCount++;
        }
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }

    private bool Continues(in DrawBatch batch, Texture texture) =>
        batch.Texture == texture && batch.Blend == Blend && batch.Clip == Clip;
}
