using System.Text.Json;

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

    /// <summary>
    /// Reads the file as the player may have left it. An entry that is not of its list's kind, or a number that no
    /// setting can hold (not a number, the infinities), is left out, so that one bad value costs only its own key.
    /// </summary>
    /// <param name="leftOut">Whether any entry was left out.</param>
    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static Dictionary<string, object> Read(string text, out bool leftOut)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings are no record.");
        var values = new Dictionary<string, object>();
        var anyLeftOut = false;
        Add(nameof(ints), static value => value.TryGetInt32(out var number) ? number : null);
        Add(
            nameof(floats),
            static value => value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null
        );
        Add(nameof(strings), static value => value.GetString());
        leftOut = anyLeftOut;
        return values;

        void Add(string kind, Func<JsonElement, object?> read)
        {
            if (!root.TryGetProperty(kind, out var entries))
                return;
            if (entries.ValueKind != JsonValueKind.Array)
                throw new JsonException($"The {kind} are no list.");
            var expected = kind == nameof(strings) ? JsonValueKind.String : JsonValueKind.Number;
            foreach (var entry in entries.EnumerateArray())
            {
                if (
                    entry.ValueKind == JsonValueKind.Object
                    && entry.TryGetProperty("key", out var key)
                    && key.ValueKind == JsonValueKind.String
                    && entry.TryGetProperty("value", out var value)
                    && value.ValueKind == expected
                    && read(value) is { } stored
                )
                    values[key.GetString()!] = stored;
                else
                    anyLeftOut = true;
            }
        }
    }

    private static List<Entry<T>> Entries<T>(Dictionary<string, object> values) =>
        [.. values.Where(pair => pair.Value is T).Select(pair => new Entry<T>(pair.Key, (T)pair.Value))];

    private readonly record struct Entry<T>(string Key, T Value);
}
