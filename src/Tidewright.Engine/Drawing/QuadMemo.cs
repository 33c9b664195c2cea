using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

/// <summary>
/// Quads kept so that what paints the same from frame to frame can add them to a draw list again just as they would be
/// added anew, joining the batches as they would, with the list's present blend and clip. Plain quads join whatever
/// batch is open and take its white spot, so it keeps them only as they were before that.
/// </summary>
internal sealed class QuadMemo
{
    private readonly List<Vertex> vertices = [];
    private readonly List<(Texture Texture, int Quads, bool IsOpaque)> runs = [];

    /// <summary>Whether it holds the quads that it was last given.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Empties it, to be filled with <see cref="PlainQuads"/>.</summary>
    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        IsKept = true;
    }

    /// <summary>Room at the end for plain quads, which the caller fills as for <see cref="DrawList.Quad(Texture, in Vertex, in Vertex, in Vertex, in Vertex)"/>.</summary>
    public Span<Vertex> PlainQuads(int count)
    {
        runs.Add((Texture.White, count, false));
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + count * 4);
        return CollectionsMarshal.AsSpan(vertices).Slice(first, count * 4);
    }

    /// <summary>
    /// Keeps the quads that the list received after it held a number of vertices. Plain ones that joined a batch with
    /// a white spot have lost their own texture coordinates, so they are not kept.
    /// </summary>
    public void Keep(DrawList list, int since)
    {
        vertices.Clear();
        runs.Clear();
        vertices.AddRange(list.Vertices[since..]);
        var batches = list.Batches;
        var (quad, end) = (since / 4, list.Vertices.Length / 4);
        var index = batches.Length - 1;
        while (index > 0 && batches[index].FirstQuad > quad)
            index--;
        for (; quad < end; index++)
        {
            var batch = batches[index];
            if (batch.Texture.WhiteUv is not null)
            {
                IsKept = false;
                return;
            }
            var count = Math.Min(batch.FirstQuad + batch.QuadCount, end) - quad;
            runs.Add((batch.Texture, count, batch.IsOpaque));
            quad += count;
        }
        IsKept = true;
    }

    /// <summary>Adds the kept quads again, with the list's present blend and clip.</summary>
    public void Replay(DrawList list)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var first = 0;
        foreach (var (texture, quads, isOpaque) in runs)
        {
            var kept = all.Slice(first, quads * 4);
            // Quads that went unblended go so again, as they would if they were added anew.
            var opaquePixels = isOpaque ? DrawList.LeastOpaquePixels : 0;
            if (texture == Texture.White)
                AddPlain(list, kept, opaquePixels);
            else
                list.Quads(texture, kept, opaquePixels);
            first += quads * 4;
        }
    }

    private static void AddPlain(DrawList list, ReadOnlySpan<Vertex> kept, float opaquePixels)
    {
        var added = list.PlainQuads(kept.Length / 4, out var white, opaquePixels);
        if (white is not { } uv)
        {
            kept.CopyTo(added);
            return;
        }
        // One pass that copies each corner with the white spot, rather than a copy and a second pass over it.
        for (var i = 0; i < kept.Length; i++)
            added[i] = kept[i] with { Uv = uv };
    }
}
