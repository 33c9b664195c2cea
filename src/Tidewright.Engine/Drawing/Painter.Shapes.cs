namespace Tidewright.Engine.Drawing;

/// <summary>A point of a stroke, with the stroke's width in world cells and its colour there.</summary>
public readonly record struct StrokePoint(Vector2 Position, float Width, Color Color);

public sealed partial class Painter
{
    private const float LongestMitre = 2;

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Stroke([new(from, width, color), new(to, width, color)]);

    /// <summary>A band through the points.</summary>
    /// <param name="softness">The share of the width that fades out toward the sides.</param>
    public void Stroke(ReadOnlySpan<StrokePoint> points, float softness = 0)
    {
        if (points.IsEmpty)
            return;
        Span<Vertex> behind = stackalloc Vertex[4];
        Span<Vertex> ahead = stackalloc Vertex[4];
        // Each point is carried to pixels once; an end is its own neighbour, so that it has no direction there.
        var at = ToPixel(points[0].Position);
        var incoming = Vector2.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var next = i + 1 < points.Length ? ToPixel(points[i + 1].Position) : at;
            var outgoing = at.DirectionTo(next);
            var along = (incoming + outgoing).Normalized;
            var bend = Math.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));
            var side = new Vector2(-along.Y, along.X) / Math.Max(bend, 1 / LongestMitre);
            CrossSection(ahead, at, side, points[i].Width * PixelsPerCell, softness, points[i].Color);
            if (i > 0)
                Join(behind, ahead);
            ahead.CopyTo(behind);
            (at, incoming) = (next, outgoing);
        }
    }

    /// <summary>A stroke in dashes and gaps of one length, slid along by an offset that counts pairs of them.</summary>
    public void Dashes(ReadOnlySpan<StrokePoint> points, float dash, float offset)
    {
        var period = 2 * dash;
        var start = (offset - MathF.Ceiling(offset)) * period;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i].Position);
            var length = from.Position.DistanceTo(to);
            if (length == 0)
                continue;
            for (; start < length; start += period)
            {
                if (start + dash > 0)
                    Line(
                        Maths.Lerp(from.Position, to, start / length),
                        Maths.Lerp(from.Position, to, (start + dash) / length),
                        from.Width,
                        from.Color
                    );
            }
            start -= period + length;
        }
    }

    public void Disc(Vector2 center, float radius, Color color) => Ring(center, radius / 2, radius, color);

    /// <summary>A ring, or an arc of it running counter-clockwise, whose band is centred on the radius.</summary>
    public void Ring(Vector2 center, float radius, float width, Color color, float from = 0, float sweep = 360)
    {
        var scale = MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant()));
        var stepsPerTurn = Math.Clamp(8 * MathF.Sqrt((radius + width / 2) * scale), 12, 160);
        var steps = Math.Max(1, (int)(stepsPerTurn * MathF.Abs(sweep) / 360));
        var middle = ToPixel(center);
        Span<Vertex> behind = stackalloc Vertex[4];
        Span<Vertex> ahead = stackalloc Vertex[4];
        for (var i = 0; i <= steps; i++)
        {
            var outward = Vector2.TransformNormal(Maths.Direction(from + sweep * i / steps), ToPixels);
            CrossSection(ahead, middle + outward * radius, outward / scale, width * scale, 0, color);
            if (width >= 2 * radius)
                ahead[0] = ahead[1] = ahead[1] with { Position = middle };
            if (i > 0)
                Join(behind, ahead);
            ahead.CopyTo(behind);
        }
    }

    // A solid core between two rims that fade over a pixel; a band thinner than a pixel pales instead of narrowing.
    private static void CrossSection(
        Span<Vertex> across,
        Vector2 at,
        Vector2 side,
        float width,
        float soft,
        Color color
    )
    {
        var packed = color.Faded(Math.Min(width, 1)).Pack();
        var half = Math.Max(width, 1) / 2;
        var (core, rim) = (side * ((half - 0.5f) * (1 - soft)), side * (half + 0.5f));
        across[0] = new Vertex(at - rim, 0, default);
        across[1] = new Vertex(at - core, packed, default);
        across[2] = new Vertex(at + core, packed, default);
        across[3] = new Vertex(at + rim, 0, default);
    }

    private void Join(ReadOnlySpan<Vertex> behind, ReadOnlySpan<Vertex> ahead)
    {
        var quads = list.PlainQuads(behind.Length - 1, out var white);
        for (var i = 0; i < behind.Length - 1; i++)
            DrawList.Corners(quads.Slice(4 * i, 4), behind[i], ahead[i], ahead[i + 1], behind[i + 1], white);
    }
}
