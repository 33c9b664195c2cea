/*
 * Checks where ArrowSide places a pointing arrow around a target. Each layout gives the target,
 * the things nearby and the heading expected from Best; Body then turns that heading into the area
 * the arrow covers, which may not overlap the target.
 */
namespace Tidewright.Game.Tests.UI;

public sealed class ArrowSideTests
{
    private const float Size = 56;
    private const float Back = 30;

    private static readonly Rect Screen = new(0, 0, 1920, 1080);

    /// <summary>
    /// Y grows upwards, so a heading of minus Y is an arrow that stands above and points down. The
    /// corner case expects down and to the left, from the upper right.
    /// </summary>
    public static TheoryData<string, Rect, Rect[], Vector2> Layouts =>
        new()
        {
            { "alone, it points down from above", new(900, 500, 200, 40), [], -Vector2.UnitY },
            {
                "between rows of a list, it stands in the free space to the right",
                new(20, 500, 260, 40),
                [new(20, 546, 260, 40), new(20, 454, 260, 40)],
                -Vector2.UnitX
            },
            {
                "at the top of the screen, under a label, it points up from below",
                new(900, 1030, 200, 40),
                [new(1110, 1030, 300, 40)],
                Vector2.UnitY
            },
            {
                "boxed in by buttons on every side, it takes a corner",
                new(20, 20, 80, 40),
                [new(20, 66, 80, 40), new(106, 20, 80, 40), new(20, 0, 200, 14)],
                new Vector2(-1, -1) / MathF.Sqrt(2)
            },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_arrow_stands_where_it_hides_the_least_and_never_on_its_target(
        string layout,
        Rect target,
        Rect[] things,
        Vector2 expected
    )
    {
        var heading = ArrowSide.Best(target, things, Screen, Size, Back);
        Assert.True(Vector2.Distance(expected, heading) < 0.01f, $"{layout}: {heading}");

        // The target is shrunk by one unit on each side, so an arrow that merely touches its edge
        // does not count as covering it.
        var covered = ArrowSide.Body(target, heading, Size, Back).Intersect(target.Grow(-1));
        Assert.Equal(0, covered.Width * covered.Height);
    }
}
