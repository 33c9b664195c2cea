/*
 * Writes a record as a JSON object and fills one from it, with one shared codec per type that Of
 * creates on demand. The codec works out its members on first use and leaves each value to its
 * SavedMember, so nested records come back here through that member's codec. Read takes keys in
 * any order, then fills forbidden nulls, then runs the hook. A struct is filled in its box, so the
 * caller has to store the returned object.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>A class or struct as a JSON object of its saved members.</summary>
internal sealed class RecordCodec : Codec
{
    private static readonly ConcurrentDictionary<Type, RecordCodec> Known = new();

    private readonly Type type;
    private readonly ConstructorInfo? constructor;

    private RecordCodec(Type type)
    {
        this.type = type;
        constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
    }

    // Found on first use, so that a record may hold records of its own type.
    private SavedMember[] Members => field ??= SavedMember.AllOf(type);

    public static RecordCodec Of(Type type) => Known.GetOrAdd(type, static type => new RecordCodec(type));

    /// <summary>
    /// Without a parameterless constructor the object starts zeroed and no field initialiser runs;
    /// Read later fills the nulls that its members forbid. An exception from the constructor
    /// arrives as itself, not wrapped by reflection.
    /// </summary>
    public override object Empty() =>
        type.IsAbstract ? throw new NotSupportedException($"{type.Name} is abstract: save it with Tagged = true.")
        : constructor != null ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
        : RuntimeHelpers.GetUninitializedObject(type);

    public override void Write(Utf8JsonWriter writer, object value)
    {
        (value as ISaveHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var member in MembersOf(value))
            member.Write(writer, value);
        writer.WriteEndObject();
    }

    public override object Read(ref Utf8JsonReader reader, object? existing)
    {
        Expect(reader, JsonTokenType.StartObject);
        var record = existing ?? Empty();
        var members = MembersOf(record);
        var expected = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var index = IndexOfKey(ref reader, members, expected);
            reader.Read();
            if (index < 0)
            {
                // Steps over the whole value, nested objects included; otherwise their keys would
                // be taken for this record's.
                reader.Skip();
                continue;
            }
            members[index].Read(ref reader, record);
            expected = index + 1;
        }

        // Comes before the hook, so that OnAfterDeserialize finds no null in a saved member that
        // forbids it.
        foreach (var member in members)
            member.FillIfNull(record);
        (record as ISaveHooks)?.OnAfterDeserialize();
        return record;
    }

    /// <summary>
    /// Goes by the object's own class, so a derived record in a field of its base type is handled
    /// with its own members too.
    /// </summary>
    private SavedMember[] MembersOf(object record) => record.GetType() == type ? Members : Of(record.GetType()).Members;

    /// <summary>Keys nearly always come in the order written, so the search starts at the next one.</summary>
    private static int IndexOfKey(ref Utf8JsonReader reader, SavedMember[] members, int expected)
    {
        for (var step = 0; step < members.Length; step++)
        {
            // Wraps round: with 4 members and 3 expected, it tries 3, 0, 1, 2. After the last
            // member, expected is 4 and the search starts at 0.
            var index = (expected + step) % members.Length;
            if (reader.ValueTextEquals(members[index].Key.EncodedUtf8Bytes))
                return index;
        }
        return -1;
    }
}
