/*
 * Checks that a curve renderer refills the line renderer on its object each frame with a quadratic
 * Bézier curve through its start and end, bent by the control point.
 */
namespace Tidewright.Game.Tests.Framework;

public sealed class CurveRendererTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(GameApp).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_curve_follows_its_points_and_segments_from_frame_to_frame()
    {
        var (start, control, end) = (Point(0, 0), Point(2, -2), Point(4, 0));
        var wire = new SceneObject("Wire");
        var line = wire.Add<LineRenderer>();
        var curve = wire.Add(
            new CurveRenderer
            {
                startPoint = start,
                controlPoint = control,
                endPoint = end,
                curveSegments = 4,
            }
        );

        host.Step();
        // Four segments make five points. At t = 0.25, x is 0.375 * 2 + 0.0625 * 4 = 1 and y is
        // 0.375 * -2 = -0.75.
        Assert.Equal([new(0, 0), new(1, -0.75f), new(2, -1), new(3, -0.75f), new(4, 0)], line.points);
        host.Step();
        // Still five: a frame replaces the points and does not append to them.
        Assert.Equal(5, line.points.Count);

        end.Position = new Vector2(4, 4);
        host.Step();
        Assert.Equal([new(0, 0), new(1, -0.5f), new(2, 0), new(3, 1.5f), new(4, 4)], line.points);

        curve.curveSegments = 2;
        host.Step();
        Assert.Equal([new(0, 0), new(2, 0), new(4, 4)], line.points);
    }

    private static SceneObject Point(float x, float y) => new("Point") { Position = new Vector2(x, y) };
}
