namespace Tidewright.Engine;

/// <summary>Everything needed to put a <see cref="RandomStream"/> back where it was.</summary>
public readonly record struct RandomState(ulong Bits);

/// <summary>A seeded source of numbers that gives the same run on every machine.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    public RandomState State { get; set; } = new((uint)seed);

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A whole number from min up to, but without, max; an empty range gives min.</summary>
    public int Range(int min, int max) =>
        (int)(min + (long)(((long)max - min) * ((Next() >> 11) / (double)(1L << 53))));

    /// <summary>A float from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with the given probability.</summary>
    public bool Roll(float probability) => Value < probability || probability >= 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point anywhere inside a circle about the origin.</summary>
    public Vector2 InCircle(float radius) => Maths.Direction(Range(0f, 360f)) * (radius * MathF.Sqrt(Value));

    // SplitMix64: one word of state, and neighbouring seeds give unrelated runs.
    private ulong Next()
    {
        var bits = State.Bits + 0x9E3779B97F4A7C15;
        State = new RandomState(bits);
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
