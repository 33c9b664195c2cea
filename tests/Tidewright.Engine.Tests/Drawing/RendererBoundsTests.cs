/*
 * Checks the rectangles that line and trail renderers report as their bounds, by placing a few
 * points and comparing with a rectangle worked out by hand.
 */
namespace Tidewright.Engine.Tests.Drawing;

public sealed class RendererBoundsTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(RendererBoundsTests).Assembly) { Draws = true };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both rectangles reach 1, the larger of the two widths, past the outermost points. On the
    /// object x spans 10 - 3 * 2 = 4 to 10 + 4 * 2 = 18, so the bounds run from 3 to 19: the scale
    /// moves the points but does not widen the margin.
    /// </summary>
    [Theory]
    [InlineData(true, -4, -2, 9, 8)]
    [InlineData(false, 3, -3, 16, 14)]
    public void A_line_is_held_by_its_bounds_in_the_world_or_on_its_object(
        bool inWorld,
        float x,
        float y,
        float width,
        float height
    )
    {
        var line = new SceneObject("Rope") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2) }.Add(
            new LineRenderer
            {
                inWorld = inWorld,
                width = 0.5f,
                endWidth = 1,
            }
        );
        line.points.AddRange([new(1, 2), new(-3, 5), new(4, -1)]);

        Assert.Equal(new Rect(x, y, width, height), line.Bounds);
    }

    [Fact]
    public void A_trail_is_held_by_its_bounds_wherever_it_has_been_and_a_line_without_points_by_its_object()
    {
        var trail = new SceneObject("Wake").Add(new TrailRenderer { width = 0.5f });
        foreach (var place in (Vector2[])[new(2, 1), new(-1, 3), new(0, 2)])
        {
            // Stepping before the move lets the trail see (0, 0), (2, 1) and (-1, 3); the last
            // place lies within those. With a margin of 0.5, x runs from -1.5 to 2.5.
            host.Step();
            trail.Position = place;
        }
        var empty = new SceneObject("Empty") { LocalPosition = new Vector2(4, 4) }.Add(new LineRenderer { width = 1 });

        Assert.Equal(new Rect(-1.5f, -0.5f, 4, 4), trail.Bounds);
        Assert.Equal(new Rect(3, 3, 2, 2), empty.Bounds);
    }
}
