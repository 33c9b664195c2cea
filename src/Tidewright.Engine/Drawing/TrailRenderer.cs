using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

/// <summary>A fading ribbon where its object has been: a wake, a shot's streak.</summary>
public class TrailRenderer : Renderer
{
    private const float Spacing = 0.15f;

    /// <summary>A longer step is a teleport, which leaves no trace.</summary>
    private const float LongestStep = 8;

    /// <summary>The points of the trail being painted, laid out for the painter; it only grows.</summary>
    private static StrokePoint[] ribbon = [];

    private readonly List<Trace> traces = [];

    /// <summary>While off it leaves a gap, and what it left before fades as usual.</summary>
    public bool emitting = true;

    /// <summary>How long a trace lasts, in game seconds.</summary>
    public float seconds = 0.5f;
    public float width = 0.3f;
    public float endWidth;

    /// <inheritdoc cref="LineRenderer.softness"/>
    public float softness = 0.5f;

    public TrailRenderer() => band = SortBand.Air;

    public override Rect Bounds
    {
        get
        {
            // Corners, as in a line's bounds.
            var (min, max) = (Position, Position);
            foreach (ref readonly var trace in CollectionsMarshal.AsSpan(traces))
                (min, max) = (Vector2.Min(min, trace.Position), Vector2.Max(max, trace.Position));
            return new Rect(min, max - min).Grow(Math.Max(width, endWidth));
        }
    }

    public void Clear() => traces.Clear();

    protected override void OnDeactivated() => Clear();

    protected override void OnFrame()
    {
        var step = traces.Count > 0 ? traces[^1].Position.DistanceTo(Position) : Spacing;
        if (step > LongestStep)
            Clear();
        if (step >= Spacing)
            traces.Add(new Trace(Position, Time.Now, emitting));
        // The oldest trace stays until its successor has faded too, so that the tail shrinks smoothly.
        while (traces.Count > 1 && Time.Now - traces[1].Born > seconds)
            traces.RemoveAt(0);
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Space = Matrix3x2.Identity;
        var all = CollectionsMarshal.AsSpan(traces);
        var isLeading = all.Length > 1 && all[^1].Position != Position;
        var count = all.Length + (isLeading ? 1 : 0);
        if (ribbon.Length < count)
            ribbon = new StrokePoint[Math.Max(count, 2 * ribbon.Length)];
        for (var i = 0; i < all.Length; i++)
            ribbon[i] = PointOf(all[i]);
        // The object has mostly moved on since its last trace, and the ribbon reaches on to it.
        if (isLeading)
            ribbon[all.Length] = PointOf(all[^1] with { Position = Position });
        painter.Stroke(ribbon.AsSpan(0, count), softness);
    }

    private StrokePoint PointOf(Trace trace)
    {
        var age = Maths.Clamp01((float)(Time.Now - trace.Born) / seconds);
        return new(trace.Position, Maths.Lerp(width, endWidth, age), color.Faded(trace.IsShown ? 1 - age : 0));
    }

    private readonly record struct Trace(Vector2 Position, double Born, bool IsShown);
}
