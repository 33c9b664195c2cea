/*
 * Holds a frame's vertices in one buffer and draws ranges of quads from it through an index buffer
 * that changes only when the buffers grow. Upload must come before Draw, because it also binds
 * both buffers to the device.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tidewright.Desktop;

/// <summary>A frame's quads on the device. It grows to the busiest frame so far.</summary>
internal sealed class QuadBuffer(GraphicsDevice device)
{
    private const int Corners = 4;
    private const uint LeastVertices = 1 << 14;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Vertex must match these offsets in memory: position at byte 0, colour at 8, texture
    /// coordinate at 12.
    /// </summary>
    private static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    private Vertex[] staging = [];
    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;

    public void Upload(ReadOnlySpan<Vertex> frame)
    {
        if (frame.IsEmpty)
            return;
        // Doubling sizes keep reallocation rare: 20,000 vertices get room for 32,768. Staging
        // starts empty, so the first frame with vertices creates the buffers.
        if (frame.Length > staging.Length)
            Grow((int)Math.Max(LeastVertices, BitOperations.RoundUpToPowerOf2((uint)frame.Length)));
        frame.CopyTo(staging);
        // Discard spares the processor a wait for draws that still read the old contents.
        vertices!.SetData(staging, 0, frame.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    /// <summary>
    /// Quad 3 starts at index 18, as each quad takes six indices and two triangles.
    /// </summary>
    public void Draw(int firstQuad, int count) =>
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstQuad * TwoTriangles.Length, count * 2);

    private void Grow(int vertexCount)
    {
        vertices?.Dispose();
        indices?.Dispose();
        staging = new Vertex[vertexCount];
        vertices = new DynamicVertexBuffer(device, Declaration, vertexCount, BufferUsage.WriteOnly);

        var order = new int[vertexCount / Corners * TwoTriangles.Length];
        // The second quad gets 4, 5, 6, 4, 6, 7: for i = 7, 7 / 6 * 4 + 1 = 5.
        for (var i = 0; i < order.Length; i++)
            order[i] = i / TwoTriangles.Length * Corners + TwoTriangles[i % TwoTriangles.Length];
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
    }
}
