using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

/// <summary>
/// Quads once added to a draw list, kept so that what paints the same from frame to frame can add them again just as
/// they were, joining the batches as they did. It keeps only quads of textures without a white spot, drawn with one
/// blend and clip: plain quads join whatever batch is open, so they differ with what was drawn before them.
/// </summary>
internal sealed class QuadMemo
{
    private readonly List<Vertex> vertices = [];
    private readonly List<(Texture Texture, int Quads)> runs = [];

    /// <summary>Whether it holds the quads that it was last given.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Keeps the quads that the list received after it held a number of vertices.</summary>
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
            if (batch.Texture == Texture.White || batch.Texture.WhiteUv is not null)
            {
                IsKept = false;
                return;
            }
            var count = Math.Min(batch.FirstQuad + batch.QuadCount, end) - quad;
            runs.Add((batch.Texture, count));
            quad += count;
        }
        IsKept = true;
    }

    /// <summary>Adds the kept quads again, with the list's present blend and clip.</summary>
    public void Replay(DrawList list)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var first = 0;
        foreach (var (texture, quads) in runs)
        {
            list.Quads(texture, all.Slice(first, quads * 4));
            first += quads * 4;
        }
    }
}
