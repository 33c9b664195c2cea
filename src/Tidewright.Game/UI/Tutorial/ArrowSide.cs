namespace Tidewright.Game.UI;

/// <summary>
/// Where the tutorial's arrow stands beside what it points at: on the side where it hides the least of the other words
/// and pictures on the screen, and never off the screen.
/// </summary>
public static class ArrowSide
{
    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    /// <summary>The ways that the arrow can point, the usual first, so that it keeps to them when all else is equal.</summary>
    private static readonly Vector2[] Headings =
    [
        -Vector2.UnitY,
        Vector2.UnitY,
        -Vector2.UnitX,
        Vector2.UnitX,
        new(-Diagonal, -Diagonal),
        new(Diagonal, -Diagonal),
        new(-Diagonal, Diagonal),
        new(Diagonal, Diagonal),
    ];

    /// <summary>What another way must spare to be taken instead of an earlier one, as a share of the arrow's area.</summary>
    private const float Preference = 0.02f;

    private const float OffScreenWeight = 4;
    private const float AslantShift = 0.15f;
    private const float AslantSize = 0.7f;

    /// <summary>The heading of the arrow, which stands on the far side of the target from where it points.</summary>
    /// <param name="things">The areas of what else is shown, which the arrow should not hide.</param>
    /// <param name="back">How far the middle of the arrow stands back from the point of its tip.</param>
    public static Vector2 Best(Rect target, IReadOnlyList<Rect> things, Rect screen, float size, float back)
    {
        var (best, bestCost) = (Headings[0], float.MaxValue);
        for (var i = 0; i < Headings.Length; i++)
        {
            var body = Body(target, Headings[i], size, back);
            var cost = i * Preference * size * size + OffScreenWeight * (Area(body) - Area(body.Intersect(screen)));
            foreach (var thing in things)
                cost += Area(body.Intersect(thing));
            if (cost < bestCost)
                (best, bestCost) = (Headings[i], cost);
        }
        return best;
    }

    /// <summary>The point of the target's edge at which the arrow's tip stands.</summary>
    public static Vector2 Tip(Rect target, Vector2 heading) =>
        target.Center - new Vector2(MathF.Sign(heading.X), MathF.Sign(heading.Y)) * target.Size / 2;

    /// <summary>Most of the arrow: turned aslant, its narrow head takes the corner and the rest lies further back.</summary>
    public static Rect Body(Rect target, Vector2 heading, float size, float back) =>
        heading.X != 0 && heading.Y != 0
            ? Rect.Around(Tip(target, heading) - heading * (back + AslantShift * size), new Vector2(AslantSize * size))
            : Rect.Around(Tip(target, heading) - heading * back, new Vector2(size));

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
