using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>How the values of one type are written to a save and read back.</summary>
internal abstract class Codec
{
    public abstract void Write(Utf8JsonWriter writer, object value);

    /// <summary>Reads the value that the reader stands on, into <paramref name="existing"/> where it can.</summary>
    public abstract object Read(ref Utf8JsonReader reader, object? existing);

    /// <summary>What stands in for a null where the type allows none.</summary>
    public abstract object? Empty();

    /// <summary>The codec of a member's type, or null for a reference, which is never saved.</summary>
    /// <param name="range">The bounds of the number, or of each number of the list.</param>
    public static Codec? For(Type type, bool tagged, SavedRange? range = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return range is { } bounds ? new BoundedCodec(new ScalarCodec(type), bounds) : new ScalarCodec(type);
        if (ListCodec.ElementOf(type) is { } element)
            return For(element, tagged, range) is { } elements ? new ListCodec(type, element, elements) : null;
        if (IsReference(type))
            return null;
        if (tagged)
            return new TaggedCodec(type);
        if (!SavedMember.AnyIn(type))
            throw new NotSupportedException($"{type.Name} has no [Saved] members, so saving it would lose it.");
        return RecordCodec.Of(type);
    }

    public void WriteOrNull(Utf8JsonWriter writer, object? value)
    {
        if (value == null)
            writer.WriteNullValue();
        else
            Write(writer, value);
    }

    protected static void Expect(in Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token} but found {reader.TokenType}.");
    }

    /// <summary>Delegates, and the engine's classes with all that derive from them: objects, components and assets.</summary>
    private static bool IsReference(Type type)
    {
        for (var step = type; step is { IsClass: true }; step = step.BaseType)
            if (step == typeof(Delegate) || step.Assembly == typeof(Codec).Assembly)
                return true;
        return false;
    }
}
