namespace Tidewright.Engine;

/// <summary>The one generator that game rules draw from, so that a seed and the same input give the same game.</summary>
public static class Chance
{
    private static readonly RandomStream Rules = new(0);

    /// <summary>For particles, flicker and whatever else has no effect on the game.</summary>
    public static RandomStream Decor { get; } = new(1);

    public static RandomState State
    {
        get => Rules.State;
        set => Rules.State = value;
    }

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Rules.Value;

    public static void Seed(int seed) => State = new RandomState((uint)seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <summary>A value between the least (x) and the most (y) of a pair.</summary>
    public static float Between(Vector2 range) => Rules.Range(range.X, range.Y);

    /// <summary>A whole number from x up to, but without, y.</summary>
    public static int Between(Cell range) => Rules.Range(range.X, range.Y);

    /// <inheritdoc cref="RandomStream.Roll"/>
    public static bool Roll(float probability) => Rules.Roll(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);

    /// <inheritdoc cref="RandomStream.InCircle"/>
    public static Vector2 InCircle(float radius) => Rules.InCircle(radius);
}
