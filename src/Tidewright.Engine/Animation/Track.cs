namespace Tidewright.Engine.Animation;

/// <summary>One value's keyframes over a clip, at shares of the clip's length.</summary>
internal sealed class Track<T>
{
    private static readonly Func<T, T, float, T>? Mix =
        (
            typeof(T) == typeof(float) ? new Func<float, float, float, float>(Maths.Lerp)
            : typeof(T) == typeof(Vector2) ? new Func<Vector2, Vector2, float, Vector2>(Maths.Lerp)
            : typeof(T) == typeof(Color) ? (Delegate)new Func<Color, Color, float, Color>(Color.Lerp)
            : null
        ) as Func<T, T, float, T>;

    private readonly (float At, T Value)[] keys;

    private Track((float At, T Value)[] keys) => this.keys = keys;

    public static Track<T> FromContent(ContentNode node)
    {
        var values = node.IsMap ? [.. node.Fields.Values] : node.OneOrMany;
        if (values.Count == 0)
            throw node.Error("a keyframe is expected here");
        // Values that blend lie on both ends of the clip; values that switch each get an equal stretch of it.
        var steps = Mix is null ? values.Count : Math.Max(values.Count - 1, 1);
        var times = node.IsMap ? node.Fields.Select(Clip.ShareOf) : values.Select((_, i) => i / (float)steps);
        return new([.. times.Zip(values.Select(value => ContentBinder.Read<T>(value))).OrderBy(key => key.First)]);
    }

    public T At(float share, bool isLinear)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= share)
            next++;
        var from = keys[Math.Max(next - 1, 0)];
        if (Mix is null || next == 0 || next == keys.Length)
            return from.Value;
        var between = Maths.ShareBetween(from.At, keys[next].At, share);
        return Mix(from.Value, keys[next].Value, isLinear ? between : Maths.Ease(between));
    }
}
