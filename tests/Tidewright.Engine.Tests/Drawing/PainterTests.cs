/*
 * Checks the colours that a stroke gives its vertices when neighbouring points differ in colour or
 * width. Two renderers each paint a stroke of three points, the host draws one frame, and CoreOf
 * picks the vertex at the core of a chosen point from the game loop's list. It relies on the
 * strokes being the first things in that list, in the order they were added.
 */
namespace Tidewright.Engine.Tests.Drawing;

public sealed class PainterTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(PainterTests).Assembly) { Draws = true };
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { size = 10 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_point_of_a_stroke_has_its_own_colour_and_paling_however_its_neighbours_look()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1, 0.5f));
        // A quarter of a pixel wide, which the painter shows as a colour faded to 0.25.
        var hairline = 0.25f / camera.PixelsPerCell;
        new SceneObject("Recolouring").Add(
            new Strokes([new(new(0, 0), 0.5f, red), new(new(1, 0), 0.5f, red), new(new(2, 0), 0.5f, blue)])
        );
        new SceneObject("Thinning").Add(
            new Strokes([new(new(0, 1), 0.5f, blue), new(new(1, 1), hairline, blue), new(new(2, 1), 0.5f, blue)])
        );

        host.Step();

        Assert.Equal(
            [red.Pack(), red.Pack(), blue.Pack(), blue.Pack(), blue.Faded(0.25f).Pack(), blue.Pack()],
            Enumerable.Range(0, 6).Select(CoreOf)
        );
    }

    /// <summary>Three quads join two cross-sections; the middle one runs from the core of one to that of the next.</summary>
    private static uint CoreOf(int section)
    {
        // A stroke of three points has two joins of 12 vertices, and the middle quad of a join
        // begins at its vertex 4. Section 5 is stroke 1, point 2, so it lies at the far end of
        // join 3: vertex 36 + 4 + 1 = 41.
        var (stroke, point) = Math.DivRem(section, 3);
        var join = 2 * stroke + Math.Max(point - 1, 0);
        return GameLoop.DrawList.Vertices[12 * join + 4 + (point == 0 ? 0 : 1)].Color;
    }

    private sealed class Strokes(StrokePoint[] points) : Renderer
    {
        public override Rect Bounds => Rect.Around(Position, new Vector2(8));

        protected internal override void Paint(Painter painter) => painter.Stroke(points);
    }
}
