namespace Tidewright.Engine.Json;

/// <summary>The settings as they stand on disk: a list of keys and values for each kind of value.</summary>
internal sealed class SettingsFile
{
    [Saved]
    private List<Entry<int>> ints = [];

    [Saved]
    private List<Entry<float>> floats = [];

    [Saved]
    private List<Entry<string>> strings = [];

    public static SettingsFile Of(Dictionary<string, object> values) =>
        new()
        {
            ints = Entries<int>(values),
            floats = Entries<float>(values),
            strings = Entries<string>(values),
        };

    public Dictionary<string, object> ToValues()
    {
        var values = new Dictionary<string, object>();
        Add(ints);
        Add(floats);
        Add(strings);
        return values;

        void Add<T>(List<Entry<T>> entries)
        {
            foreach (var entry in entries)
                if (entry is { Key: not null, Value: not null })
                    values[entry.Key] = entry.Value;
        }
    }

    private static List<Entry<T>> Entries<T>(Dictionary<string, object> values) =>
        [.. values.Where(pair => pair.Value is T).Select(pair => new Entry<T>(pair.Key, (T)pair.Value))];

    private readonly record struct Entry<T>(string Key, T Value);
}
