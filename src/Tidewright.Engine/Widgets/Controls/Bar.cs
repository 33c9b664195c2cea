namespace Tidewright.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 as a filled length, or as an arc that runs clockwise from the top.</summary>
public sealed class Bar : Widget
{
    private const int RingSegments = 48;
    private const float RingThickness = 0.3f;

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
    private readonly QuadMemo ring = new();
    private (Rect Content, float Value, Color Color, Matrix3x2 ToPixels, float Opacity)? ringFor;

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

    private void PaintRing(in Brush brush)
    {
        var wanted = (ContentBounds, Value, Color, brush.ToPixels, brush.Opacity);
        if (ringFor != wanted)
        {
            ring.Clear();
            PaintArc(brush, 1, Theme.Well);
            PaintArc(brush, Value, Color);
            ringFor = wanted;
        }
        ring.Replay(brush.List);
    }

    private void PaintArc(in Brush brush, float share, Color color)
    {
        var center = ContentBounds.Center;
        var outer = Math.Min(ContentBounds.Width, ContentBounds.Height) / 2;
        var (inner, pixel) = (outer * (1 - RingThickness), 1 / brush.PixelScale);
        ReadOnlySpan<float> radii = [inner - pixel, inner, outer - pixel, outer];
        var (clear, solid) = (Color.Clear.Faded(brush.Opacity).Pack(), color.Faded(brush.Opacity).Pack());
        ReadOnlySpan<uint> colors = [clear, solid, solid, clear];
        var segments = 0;
        while (segments < share * RingSegments)
            segments++;
        if (segments == 0)
            return;
        var quads = ring.PlainQuads(segments * (radii.Length - 1));
        Span<Vertex> starts = stackalloc Vertex[radii.Length];
        Span<Vertex> ends = stackalloc Vertex[radii.Length];
        for (var segment = 0; segment < segments; segment++)
        {
            var from = SegmentStarts[segment];
            var to = (segment + 1f) / RingSegments <= share ? SegmentEnds[segment] : Maths.Direction(90 - 360 * share);
            for (var i = 0; i < radii.Length; i++)
                (starts[i], ends[i]) = (
                    Corner(brush, center + from * radii[i], colors[i]),
                    Corner(brush, center + to * radii[i], colors[i])
                );
            for (var i = 0; i < radii.Length - 1; i++)
            {
                var quad = quads.Slice((segment * (radii.Length - 1) + i) * 4, 4);
                DrawList.Corners(quad, starts[i], ends[i], ends[i + 1], starts[i + 1], white: null);
            }
        }
    }

    private static Vertex Corner(in Brush brush, Vector2 point, uint color) =>
        new(Vector2.Transform(point, brush.ToPixels), color, default);
}
