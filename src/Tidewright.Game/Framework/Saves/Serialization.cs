using System.Text.Json;

namespace Tidewright.Game.Framework;

/// <summary>A list as a file of its own.</summary>
public sealed class Serialization<T>(List<T> list)
{
    [Saved]
    private List<T> target = list;

    public Serialization()
        : this([]) { }

    public List<T> ToList() => target;
}

/// <summary>A list whose elements each come back as their own class.</summary>
public sealed class SerializationRef<T>(List<T> list)
{
    [Saved(Tagged = true)]
    private List<T> target = list;

    public SerializationRef()
        : this([]) { }

    public List<T> ToList() => target;
}

/// <summary>A dictionary, stored as two lists side by side.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> dictionary) : ISaveHooks
    where TKey : notnull
{
    [Saved]
    private List<TKey> keys = [];

    [Saved]
    private List<TValue> values = [];

    private Dictionary<TKey, TValue> target = dictionary;

    public Serialization()
        : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterDeserialize()
    {
        target = [];
        foreach (var (key, value) in keys.Zip(values))
            if (!target.TryAdd(key, value))
                throw new JsonException($"The key {key} occurs twice.");
    }
}
