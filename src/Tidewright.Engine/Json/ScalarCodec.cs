using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>Flags, numbers and texts. An enum is its integer; a number that JSON lacks is its name in quotes ("NaN").</summary>
internal sealed class ScalarCodec(Type type) : Codec
{
    private readonly TypeCode code = Type.GetTypeCode(type);

    public override object? Empty() => code == TypeCode.String ? "" : Activator.CreateInstance(type);

    public override void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case string or float or double:
                writer.WriteStringValue(value.ToString());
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
            var named = reader.TokenType == JsonTokenType.String;
            return code switch
            {
                _ when type.IsEnum => Enum.ToObject(type, reader.GetInt64()),
                TypeCode.Boolean => reader.GetBoolean(),
                TypeCode.String => reader.GetString()!,
                TypeCode.Single => named ? float.Parse(reader.GetString()!) : reader.GetSingle(),
                TypeCode.Double => named ? double.Parse(reader.GetString()!) : reader.GetDouble(),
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
}
