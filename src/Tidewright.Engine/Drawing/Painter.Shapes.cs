namespace Tidewright.Engine.Drawing;

/// <summary>A point of a stroke, with the stroke's width in world cells and its colour there.</summary>
public readonly record struct StrokePoint(Vector2 Position, float Width, Color Color);

public sealed partial class Painter
{
    private const float LongestMitre = 2;

    /// <summary>A cross-section has four corners, so that two of them are joined by three quads.</summary>
    private const int QuadsPerJoin = 3;

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Stroke([new(from, width, color), new(to, width, color)]);

    /// <summary>A band through the points.</summary>
    /// <param name="softness">The share of the width that fades out toward the sides.</param>
    public void Stroke(ReadOnlySpan<StrokePoint> points, float softness = 0)
    {
        if (points.Length < 2)
            return;
        var quads = list.PlainQuads(QuadsPerJoin * (points.Length - 1), out var white);
        var uv = white ?? default;
        ref readonly var toPixels = ref ToPixels;
        var behind = default(Section);
        // Most strokes have one colour and one width, so a point packs its colour only if it differs from the last.
        var (lastColor, lastWidth, packed) = (default(Color), float.NaN, 0u);
        // Each point is carried to pixels once; an end is its own neighbour, so that it has no direction there.
        var at = Vector2.Transform(points[0].Position, toPixels);
        var incoming = Vector2.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var next = i + 1 < points.Length ? Vector2.Transform(points[i + 1].Position, toPixels) : at;
            var outgoing = at.DirectionTo(next);
            var along = (incoming + outgoing).Normalized;
            var bend = Math.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));
            var side = new Vector2(-along.Y, along.X) / Math.Max(bend, 1 / LongestMitre);
            var (width, color) = (points[i].Width * PixelsPerCell, points[i].Color);
            if (width != lastWidth || color != lastColor)
                (lastColor, lastWidth, packed) = (color, width, PackAcross(color, width));
            var ahead = CrossSection(at, side, width, softness, packed, uv);
            if (i > 0)
                Join(quads.Slice(4 * QuadsPerJoin * (i - 1), 4 * QuadsPerJoin), behind, ahead);
            behind = ahead;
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
        ref readonly var toPixels = ref ToPixels;
        var scale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var stepsPerTurn = Math.Clamp(8 * MathF.Sqrt((radius + width / 2) * scale), 12, 160);
        var steps = Math.Max(1, (int)(stepsPerTurn * MathF.Abs(sweep) / 360));
        var quads = list.PlainQuads(QuadsPerJoin * steps, out var white);
        var uv = white ?? default;
        var middle = Vector2.Transform(center, toPixels);
        var packed = PackAcross(color, width * scale);
        var behind = default(Section);
        for (var i = 0; i <= steps; i++)
        {
            var outward = Vector2.TransformNormal(Maths.Direction(from + sweep * i / steps), toPixels);
            var ahead = CrossSection(middle + outward * radius, outward / scale, width * scale, 0, packed, uv);
            // A disc closes in its middle, where the inner rim would cross over.
            if (width >= 2 * radius)
            {
                var closed = ahead.Core with { Position = middle };
                ahead = ahead with { Rim = closed, Core = closed };
            }
            if (i > 0)
                Join(quads.Slice(4 * QuadsPerJoin * (i - 1), 4 * QuadsPerJoin), behind, ahead);
            behind = ahead;
        }
    }

    // A solid core between two rims that fade over a pixel; a band never narrows below a pixel.
    private static Section CrossSection(Vector2 at, Vector2 side, float width, float soft, uint packed, Vector2 uv)
    {
        var half = Math.Max(width, 1) / 2;
        var (core, rim) = (side * ((half - 0.5f) * (1 - soft)), side * (half + 0.5f));
        return new Section(
            new Vertex(at - rim, 0, uv),
            new Vertex(at - core, packed, uv),
            new Vertex(at + core, packed, uv),
            new Vertex(at + rim, 0, uv)
        );
    }

    /// <summary>Sets the quads between two cross-sections, a band of the stroke.</summary>
    private static void Join(Span<Vertex> quads, in Section behind, in Section ahead)
    {
        // The last corner first, so that one bounds check covers all twelve.
        quads[11] = behind.OtherRim;
        (quads[0], quads[1], quads[2], quads[3]) = (behind.Rim, ahead.Rim, ahead.Core, behind.Core);
        (quads[4], quads[5], quads[6], quads[7]) = (behind.Core, ahead.Core, ahead.OtherCore, behind.OtherCore);
        (quads[8], quads[9], quads[10]) = (behind.OtherCore, ahead.OtherCore, ahead.OtherRim);
    }

    /// <summary>The corners across a band, from one rim over the core to the other, with the white spot's coordinate.</summary>
    private readonly record struct Section(Vertex Rim, Vertex Core, Vertex OtherCore, Vertex OtherRim);

    /// <summary>A cross-section's packed colour: a band thinner than a pixel pales instead of narrowing.</summary>
    private static uint PackAcross(Color color, float width) => color.Faded(Math.Min(width, 1)).Pack();
}
