using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

/// <summary>A line through any number of points, solid or dashed: ropes, wires, paths, beams.</summary>
public class LineRenderer : Renderer
{
    /// <summary>The points of the line being painted, laid out for the painter; it only grows.</summary>
    private static StrokePoint[] run = [];

    public List<Vector2> points = [];

    /// <summary>Whether the points are world points, and not in the object's own space.</summary>
    public bool inWorld;
    public bool isClosed;

    /// <summary>In cells, whatever the object's scale.</summary>
    public float width = 0.08f;

    /// <summary>The width at the last point, where it differs.</summary>
    public float? endWidth;

    /// <summary>The share of the width that fades out toward the sides, as a glow does.</summary>
    public float softness;

    /// <summary>The length of a dash, and of the gap after it; 0 for a solid line.</summary>
    public float dash;

    /// <summary>Slides the dashes toward the end, 1 being a dash and its gap.</summary>
    public float dashOffset;

    public LineRenderer() => band = SortBand.Air;

    public override Rect Bounds
    {
        get
        {
            // Corners, rather than a rectangle widened point by point: the painter asks for this in every frame.
            var all = CollectionsMarshal.AsSpan(points);
            var min = all.IsEmpty ? Vector2.Zero : all[0];
            var max = min;
            foreach (var point in all)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            var box = new Rect(min, max - min);
            return (inWorld ? box : box.Transformed(SceneObject.WorldMatrix)).Grow(Math.Max(width, endWidth ?? 0));
        }
    }

    /// <summary>Makes it one straight line.</summary>
    public void SetEnds(Vector2 from, Vector2 to)
    {
        points.Clear();
        points.AddRange(from, to);
    }

    protected internal override void Paint(Painter painter)
    {
        if (points.Count < 2)
            return;
        if (inWorld)
            painter.Space = Matrix3x2.Identity;
        var all = CollectionsMarshal.AsSpan(points);
        var last = isClosed ? all.Length : all.Length - 1;
        if (run.Length <= last)
            run = new StrokePoint[Math.Max(last + 1, 2 * run.Length)];
        var stroke = run.AsSpan(0, last + 1);
        var farWidth = endWidth ?? width;
        // A closed line ends where it began.
        for (var i = 0; i < stroke.Length; i++)
            stroke[i] = new(all[i < all.Length ? i : 0], Maths.Lerp(width, farWidth, i / (float)last), color);
        if (dash > 0)
            painter.Dashes(stroke, dash, dashOffset);
        else
            painter.Stroke(stroke, softness);
    }
}
