namespace Tidewright.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 as a filled length, or as an arc that runs clockwise from the top.</summary>
public sealed class Bar : Widget
{
    private const int RingSegments = 48;
    private const float RingThickness = 0.3f;

    /// <summary>A faded inner rim, the solid band and a faded outer rim.</summary>
    private const int QuadsPerSegment = 3;

    // The directions of the ring's segment edges, as the arc would work them out for itself each time.
    private static readonly Vector2[] SegmentStarts =
    [
        .. Enumerable.Range(0, RingSegments).Select(segment => Maths.Direction(90 - 360f * segment / RingSegments)),
    ];
    private static readonly Vector2[] SegmentEnds =
    [
        .. Enumerable
            .Range(0, RingSegments)
            .Select(segment => Maths.Direction(90 - 360 * ((segment + 1f) / RingSegments))),
    ];

    private readonly PlateMemo trackPlate = new();
    private readonly PlateMemo fillPlate = new();
    private readonly QuadMemo ringTrack = new();
    private (Rect Content, Matrix3x2 ToPixels, float Opacity)? ringTrackFor;

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }
    public Color Color { get; set; } = Theme.Green;
    public bool IsRing { get; init; }

    /// <summary>Without its track, it can lie over another bar.</summary>
    public bool HasTrack { get; set; } = true;

    protected override Vector2 MeasureContent(float offeredWidth) =>
        IsRing
            ? new(Theme.IconSize)
            : Vector2.Max(new(Math.Min(120, offeredWidth), 14), base.MeasureContent(offeredWidth));

    protected override void Paint(in Brush brush)
    {
        var track = ContentBounds;
        if (IsRing)
        {
            PaintRing(brush);
            return;
        }
        if (HasTrack)
            trackPlate.Paint(brush, track, new Plate(Theme.Well, Corner: Plate.Round));
        // A sliver shrinks to a dot, so that it stays inside the track's round end.
        var width = track.Width * Value;
        var height = Math.Min(track.Height, width);
        fillPlate.Paint(
            brush,
            new Rect(track.X, track.Center.Y - height / 2, width, height),
            new Plate(Color, Corner: Plate.Round)
        );
    }

    // The track stays while the share moves, so it is kept and only the arc over it is worked out anew.
    private void PaintRing(in Brush brush)
    {
        var wanted = (ContentBounds, brush.ToPixels, brush.Opacity);
        if (ringTrackFor != wanted)
        {
            ringTrack.Clear();
            PaintArc(brush, 1, Theme.Well, ringTrack.PlainQuads(QuadsOfArc(1)), white: null);
            ringTrackFor = wanted;
        }
        ringTrack.Replay(brush.List);
        // Plain quads that follow one another join one batch, so they can all be had at once.
        if (QuadsOfArc(Value) is > 0 and var count)
        {
            var quads = brush.List.PlainQuads(count, out var white);
            PaintArc(brush, Value, Color, quads, white);
        }
    }

    private static int QuadsOfArc(float share)
    {
        var segments = 0;
        while (segments < share * RingSegments)
            segments++;
        return segments * QuadsPerSegment;
    }

    /// <summary>Sets the corners of an arc's quads, as many as <see cref="QuadsOfArc"/> gives.</summary>
    private void PaintArc(in Brush brush, float share, Color color, Span<Vertex> quads, Vector2? white)
    {
        var center = ContentBounds.Center;
        var outer = Math.Min(ContentBounds.Width, ContentBounds.Height) / 2;
        var (inner, pixel) = (outer * (1 - RingThickness), 1 / brush.PixelScale);
        ReadOnlySpan<float> radii = [inner - pixel, inner, outer - pixel, outer];
        var (clear, solid) = (Color.Clear.Faded(brush.Opacity).Pack(), color.Faded(brush.Opacity).Pack());
        ReadOnlySpan<uint> colors = [clear, solid, solid, clear];
        Span<Vertex> starts = stackalloc Vertex[radii.Length];
        Span<Vertex> ends = stackalloc Vertex[radii.Length];
        for (var segment = 0; segment < quads.Length / (4 * QuadsPerSegment); segment++)
        {
            var from = SegmentStarts[segment];
            var to = (segment + 1f) / RingSegments <= share ? SegmentEnds[segment] : Maths.Direction(90 - 360 * share);
            for (var i = 0; i < radii.Length; i++)
                (starts[i], ends[i]) = (
                    Corner(brush, center + from * radii[i], colors[i]),
                    Corner(brush, center + to * radii[i], colors[i])
                );
            for (var i = 0; i < QuadsPerSegment; i++)
            {
                var quad = quads.Slice((segment * QuadsPerSegment + i) * 4, 4);
                DrawList.Corners(quad, starts[i], ends[i], ends[i + 1], starts[i + 1], white);
            }
        }
    }

    private static Vertex Corner(in Brush brush, Vector2 point, uint color) =>
        new(Vector2.Transform(point, brush.ToPixels), color, default);
}
