using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// The bounds of saved numbers, by record and field: what the writer will not write and the reader will not take in,
/// because one such number in a save passes every other check and then poisons every save after it. A game keeps its
/// table in one class that derives from this one; each bound of a list of numbers holds for every number in it.
/// </summary>
public abstract class SaveBounds
{
    private static (int Generation, Dictionary<(Type, string), SavedRange> Ranges) known = (-1, []);

    private readonly List<(Type Record, string Field, SavedRange Range)> bounds = [];

    /// <summary>Bounds a field of a record, by the name that it has in the code.</summary>
    protected void Bound<T>(string field, double least, double most) =>
        bounds.Add((typeof(T), field, new(least, most)));

    /// <summary>The bounds of a saved field, when a table gives it any.</summary>
    internal static SavedRange? Of(FieldInfo storage) =>
        Known().TryGetValue((storage.DeclaringType!, Members.NameOf(storage)), out var range) ? range : null;

    private static Dictionary<(Type, string), SavedRange> Known()
    {
        if (known.Generation != Classes.Generation)
            known = (Classes.Generation, Gather());
        return known.Ranges;
    }

    // A bound of a field that is not there, or holds no number, would guard nothing, and so is a fault of the table.
    private static Dictionary<(Type, string), SavedRange> Gather()
    {
        var ranges = new Dictionary<(Type, string), SavedRange>();
        foreach (var table in Classes.Of(typeof(SaveBounds)))
        foreach (var (record, field, range) in ((SaveBounds)Activator.CreateInstance(table)!).bounds)
        {
            var storage = Members
                .FieldsOf(record)
                .FirstOrDefault(each => each.DeclaringType == record && Members.NameOf(each) == field);
            var type = storage is null ? null : ListCodec.ElementOf(storage.FieldType) ?? storage.FieldType;
            if (type is null || !ScalarCodec.IsNumber(type))
                throw new NotSupportedException(
                    $"{table.Name} bounds {record.Name}.{field}, which is no saved number."
                );
            ranges.Add((record, field), range);
        }
        return ranges;
    }
}

/// <summary>The least and the most that a saved number may be, both allowed.</summary>
internal readonly record struct SavedRange(double Least, double Most)
{
    public void Check(object value)
    {
        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (number < Least || number > Most)
            throw new JsonException(
                string.Create(CultureInfo.InvariantCulture, $"{value} is not within {Least} to {Most}.")
            );
    }
}

/// <summary>A number that must stay within its bounds, as it is written and as it is read.</summary>
internal sealed class BoundedCodec(Codec numbers, SavedRange range) : Codec
{
    public override object? Empty() => numbers.Empty();

    public override void Write(Utf8JsonWriter writer, object value)
    {
        range.Check(value);
        numbers.Write(writer, value);
    }

    public override object Read(ref Utf8JsonReader reader, object? existing)
    {
        var value = numbers.Read(ref reader, existing);
        range.Check(value);
        return value;
    }
}
