/*
 * Ties a JSON key to a field, which it gets and sets by reflection, and to the codec for that
 * field's type. AllOf builds a type's members from what Stored selects; RecordCodec then calls
 * Write or Read on them, and FillIfNull once the object has been read. Null is settled here,
 * before a codec sees the value: a member that forbids it writes its codec's empty value instead.
 * A JsonException gains the member's key on its way up.
 */
using System.Reflection;
using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>One key of a saved record, with the field behind it. Only a member declared with <c>?</c> is ever null.</summary>
internal sealed class SavedMember(string key, FieldInfo storage, Codec codec, bool allowsNull)
{
    private readonly bool isValue = storage.FieldType.IsValueType;

    public JsonEncodedText Key { get; } = JsonEncodedText.Encode(key);

    public static bool AnyIn(Type type) => Stored(type).Any();

    public static SavedMember[] AllOf(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new List<SavedMember>();
        foreach (var (storage, key, tagged) in Stored(type))
        {
            if (members.Exists(member => member.Key.Value == key))
                throw new NotSupportedException($"{type.Name} saves two members as \"{key}\".");
            // A reference has no codec and drops out here, so it is not written, and its key in a
            // file counts as unknown.
            if (Codec.For(storage.FieldType, tagged, SaveBounds.Of(storage)) is { } codec)
                members.Add(
                    new(key, storage, codec, nullability.Create(storage).ReadState == NullabilityState.Nullable)
                );
        }
        return [.. members];
    }

    public void Write(Utf8JsonWriter writer, object record)
    {
        writer.WritePropertyName(Key);
        try
        {
            // A null list in a member that forbids null is written as [], while one declared
            // nullable is written as null.
            codec.WriteOrNull(writer, storage.GetValue(record) ?? (allowsNull ? null : codec.Empty()));
        }
        catch (JsonException error)
        {
            throw new JsonException($"{record.GetType().Name}.{key}: {error.Message}", error);
        }
    }

    public void Read(ref Utf8JsonReader reader, object record)
    {
        try
        {
            // The result is set even when the codec filled the existing object, because a struct
            // was filled in a boxed copy and an array may have been replaced. Scalars ignore the
            // old value, so it is not fetched for them. A null that the member forbids leaves the
            // field as it was.
            if (reader.TokenType != JsonTokenType.Null)
                storage.SetValue(
                    record,
                    codec.Read(ref reader, codec is ScalarCodec ? null : storage.GetValue(record))
                );
            else if (allowsNull)
                storage.SetValue(record, null);
        }
        catch (JsonException error)
        {
            // Each level puts its key in front, so a bad hp inside player reads "player: hp: ...".
            throw new JsonException($"{key}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Covers absent keys as well as nulls in the file, wherever the field was null to begin with.
    /// </summary>
    public void FillIfNull(object record)
    {
        if (!isValue && !allowsNull && storage.GetValue(record) == null)
            storage.SetValue(record, codec.Empty());
    }

    /// <summary>The marked members. A plain struct without marks (a vector, cell or colour) stores all that it shows.</summary>
    private static IEnumerable<(FieldInfo Storage, string Key, bool Tagged)> Stored(Type type)
    {
        var fields = Members.FieldsOf(type).ToList();
        // A marked property that no field backs would otherwise be left out of the save without a
        // word.
        foreach (
            var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
            if (
                property.IsDefined(typeof(SavedAttribute))
                && !fields.Exists(each => Members.NameOf(each) == property.Name)
            )
                throw new NotSupportedException($"{type.Name}.{property.Name} stores nothing: mark its field [Saved].");

        var marked = (
            from storage in fields
            let mark = Members.Mark<SavedAttribute>(storage)
            where mark != null
            select (storage, mark.Key ?? Members.NameOf(storage), mark.Tagged)
        ).ToList();
        // One mark is enough to turn off the default for plain structs, so their unmarked fields
        // are then not saved. A class without marks yields nothing here, which makes Codec.For
        // refuse it unless it is tagged.
        if (marked.Count > 0 || !type.IsValueType)
            return marked;
        // These keys are in camel case, so the name MaxSpeed is stored as maxSpeed, whereas a
        // marked member keeps its name unchanged.
        return from storage in fields
            where storage.IsPublic || Members.PropertyOf(storage) != null
            select (storage, JsonNamingPolicy.CamelCase.ConvertName(Members.NameOf(storage)), false);
    }
}
