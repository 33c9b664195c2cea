namespace Tidewright.Engine.Animation;

/// <summary>One value's keyframes over a clip, at shares of the clip's length.</summary>
internal sealed class Track<T>
{
    // Numbers, points and colours blend; anything else switches from key to key.
    private static readonly bool Blends =
        typeof(T) == typeof(float) || typeof(T) == typeof(Vector2) || typeof(T) == typeof(Color);

    private readonly (float At, T Value)[] keys;

    private Track((float At, T Value)[] keys) => this.keys = keys;

    public static Track<T> FromContent(ContentNode node)
    {
        var values = node.IsMap ? [.. node.Fields.Values] : node.OneOrMany;
        if (values.Count == 0)
            throw node.Error("a keyframe is expected here");
        // Values that blend lie on both ends of the clip; values that switch each get an equal stretch of it.
        var steps = !Blends ? values.Count : Math.Max(values.Count - 1, 1);
        var times = node.IsMap ? node.Fields.Select(Clip.ShareOf) : values.Select((_, i) => i / (float)steps);
        return new([.. times.Zip(values.Select(value => ContentBinder.Read<T>(value))).OrderBy(key => key.First)]);
    }

    public T At(float share, bool isLinear)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= share)
            next++;
        var from = keys[Math.Max(next - 1, 0)];
        if (!Blends || next == 0 || next == keys.Length)
            return from.Value;
        var between = Maths.ShareBetween(from.At, keys[next].At, share);
        return Mix(from.Value, keys[next].Value, isLinear ? between : Maths.Ease(between));
    }

    // The type tests are settled when the code for each kind of value is compiled, so no delegate is called per key.
    private static T Mix(T from, T to, float share) =>
        typeof(T) == typeof(float) ? (T)(object)Maths.Lerp((float)(object)from!, (float)(object)to!, share)
        : typeof(T) == typeof(Vector2) ? (T)(object)Maths.Lerp((Vector2)(object)from!, (Vector2)(object)to!, share)
        : (T)(object)Color.Lerp((Color)(object)from!, (Color)(object)to!, share);
}
