namespace Tidewright.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 as a filled length, or as an arc that runs clockwise from the top.</summary>
public sealed class Bar : Widget
{
    private const int RingSegments = 48;
    private const float RingThickness = 0.3f;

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
            PaintArc(brush, 1, Theme.Well);
            PaintArc(brush, Value, Color);
            return;
        }
        if (HasTrack)
            brush.Plate(track, new Plate(Theme.Well, Corner: Plate.Round));
        // A sliver shrinks to a dot, so that it stays inside the track's round end.
        var width = track.Width * Value;
        var height = Math.Min(track.Height, width);
        brush.Plate(
            new Rect(track.X, track.Center.Y - height / 2, width, height),
            new Plate(Color, Corner: Plate.Round)
        );
    }

    private void PaintArc(in Brush brush, float share, Color color)
    {
        var center = ContentBounds.Center;
        var outer = Math.Min(ContentBounds.Width, ContentBounds.Height) / 2;
        var (inner, pixel) = (outer * (1 - RingThickness), 1 / brush.PixelScale);
        ReadOnlySpan<float> radii = [inner - pixel, inner, outer - pixel, outer];
        ReadOnlySpan<Color> colors = [Color.Clear, color, color, Color.Clear];
        for (var segment = 0f; segment < share * RingSegments; segment++)
        {
            var from = Maths.Direction(90 - 360 * segment / RingSegments);
            var to = Maths.Direction(90 - 360 * Math.Min((segment + 1) / RingSegments, share));
            for (var i = 0; i < radii.Length - 1; i++)
                brush.List.Quad(
                    Texture.White,
                    brush.Corner(center + from * radii[i], default, colors[i]),
                    brush.Corner(center + to * radii[i], default, colors[i]),
                    brush.Corner(center + to * radii[i + 1], default, colors[i + 1]),
                    brush.Corner(center + from * radii[i + 1], default, colors[i + 1])
                );
        }
    }
}
