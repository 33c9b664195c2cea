using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// A record together with its class: <c>{"class": "BossEvent", "data": {...}}</c>. A file can name only classes that
/// derive from the declared one, so a shared save cannot make the game construct anything else.
/// </summary>
internal sealed class TaggedCodec(Type baseType) : Codec
{
    private const string ClassKey = "class";
    private const string DataKey = "data";

    public override object? Empty() => baseType.IsAbstract ? null : RecordCodec.Of(baseType).Empty();

    public override void Write(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        writer.WriteString(ClassKey, value.GetType().Name);
        writer.WritePropertyName(DataKey);
        RecordCodec.Of(value.GetType()).Write(writer, value);
        writer.WriteEndObject();
    }

    public override object Read(ref Utf8JsonReader reader, object? existing)
    {
        Expect(reader, JsonTokenType.StartObject);
        StepToValue(ref reader, ClassKey);
        Expect(reader, JsonTokenType.String);
        var type = ClassNamed(reader.GetString()!);
        StepToValue(ref reader, DataKey);
        var record = RecordCodec.Of(type).Read(ref reader, existing?.GetType() == type ? existing : null);
        reader.Read();
        Expect(reader, JsonTokenType.EndObject);
        return record;
    }

    private static void StepToValue(ref Utf8JsonReader reader, string key)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.PropertyName || !reader.ValueTextEquals(key))
            throw new JsonException($"Expected the key \"{key}\".");
        reader.Read();
    }

    private Type ClassNamed(string name)
    {
        Classes.Register(baseType.Assembly);
        return Classes.Find(name, baseType) ?? throw new JsonException($"\"{name}\" is no kind of {baseType.Name}.");
    }
}
