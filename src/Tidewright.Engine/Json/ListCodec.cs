/*
 * Turns a List<T> or a one-dimensional array into a JSON array and back, leaving the elements to
 * the codec it was given. Read gathers the new elements in a list of its own while the old ones
 * still serve, by index, as records to overwrite, and only then fills the result. A caller has to
 * store what Read returns, since it may be a different array.
 */
using System.Collections;
using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>Lists and arrays. Reading refills the same list and overwrites the records already in it, place by place.</summary>
internal sealed class ListCodec(Type type, Type elementType, Codec elements) : Codec
{
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    public override object Empty() =>
        type.IsArray ? Array.CreateInstance(elementType, 0) : Activator.CreateInstance(type)!;

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var list = (IList)value;
        writer.WriteStartArray();
        for (var i = 0; i < list.Count; i++)
            elements.WriteOrNull(writer, list[i]);
        writer.WriteEndArray();
    }

    public override object Read(ref Utf8JsonReader reader, object? existing)
    {
        Expect(reader, JsonTokenType.StartArray);
        var list = (IList)(existing ?? Empty());
        var read = new List<object?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // A null becomes the default of a value type: 0 in a list of int, but still null in a
            // list of int?, because creating a nullable yields null.
            if (reader.TokenType == JsonTokenType.Null)
                read.Add(elementType.IsValueType ? Activator.CreateInstance(elementType) : null);
            else
                read.Add(elements.Read(ref reader, read.Count < list.Count ? list[read.Count] : null));
        }

        if (type.IsArray)
        {
            // An array cannot change its length, so 3 elements read over an array of 2 need a new
            // one.
            if (list.Count != read.Count)
                list = Array.CreateInstance(elementType, read.Count);
            for (var i = 0; i < read.Count; i++)
                list[i] = read[i];
            return list;
        }

        list.Clear();
        foreach (var element in read)
            list.Add(element);
        return list;
    }
}
