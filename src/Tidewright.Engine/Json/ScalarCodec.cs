using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// Flags, numbers and texts. An enum is its integer. NaN and the infinities are neither written nor read, nor are enum
/// values that the type does not define: one of them in a save would poison the world that loads it, and every save
/// after. A save that would hold one fails, and so keeps the good saves from being pushed out.
/// </summary>
internal sealed class ScalarCodec(Type type) : Codec
{
    private readonly TypeCode code = Type.GetTypeCode(type);
    private readonly bool isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);

    /// <summary>Whether it stores a number, which may then have bounds.</summary>
    public static bool IsNumber(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Double;

    public override object? Empty() => code == TypeCode.String ? "" : Activator.CreateInstance(type);

    public override void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(Finite(number));
                break;
            case double number:
                writer.WriteNumberValue(Finite(number));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            default:
                writer.WriteNumberValue(code == TypeCode.Int32 ? (int)value : Convert.ToInt64(value));
                break;
        }
    }

    public override object Read(ref Utf8JsonReader reader, object? existing)
    {
        try
        {
            return code switch
            {
                _ when type.IsEnum => Defined(Enum.ToObject(type, reader.GetInt64())),
                TypeCode.Boolean => reader.GetBoolean(),
                TypeCode.String => reader.GetString()!,
                TypeCode.Single => Finite(reader.GetSingle()),
                TypeCode.Double => Finite(reader.GetDouble()),
                TypeCode.Int32 => reader.GetInt32(),
                TypeCode.UInt64 => reader.GetUInt64(),
                _ => Convert.ChangeType(reader.GetInt64(), code),
            };
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"This {reader.TokenType} is no {type.Name}.", error);
        }
    }

    private object Defined(object value) =>
        isFlags || Enum.IsDefined(type, value) ? value : throw new JsonException($"{value} is no {type.Name}.");

    private static T Finite<T>(T number)
        where T : System.Numerics.IFloatingPointIeee754<T> =>
        T.IsFinite(number) ? number : throw new JsonException($"{number} is not a finite number.");
}
