using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// The one writer and reader of saved records. It stores exactly the members marked <see cref="SavedAttribute"/>,
/// base class first and in declaration order, and never a reference to a live object, an asset or a delegate.
/// </summary>
public static class SaveJson
{
    private static readonly JsonWriterOptions Compact = new()
    {
        // Saves are never embedded in a page, and Chinese names should stay readable in them.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
        MaxDepth = 64,
    };

    private static readonly JsonWriterOptions Pretty = Compact with { Indented = true, IndentSize = 4, NewLine = "\n" };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? spareBuffer;

    /// <summary>The record as JSON: on one line, or indented when <paramref name="pretty"/>.</summary>
    public static string Write(object record, bool pretty = false)
    {
        // Taken out while in use, because a record's hook may write another record.
        var buffer = spareBuffer ?? new ArrayBufferWriter<byte>();
        spareBuffer = null;
        using (var writer = new Utf8JsonWriter(buffer, pretty ? Pretty : Compact))
            RecordCodec.Of(record.GetType()).Write(writer, record);
        var text = Encoding.UTF8.GetString(buffer.WrittenSpan);
        buffer.ResetWrittenCount();
        spareBuffer = buffer;
        return text;
    }

    /// <summary>A new record, made by its parameterless constructor and then overwritten from the text.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)ReadInto(text, RecordCodec.Of(typeof(T)).Empty());

    /// <summary>
    /// Overwrites a record in place, with its nested records and lists, so that what is not saved stays attached.
    /// Absent keys keep their values and unknown keys are ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static void Overwrite(string text, object target) => ReadInto(text, target);

    private static object ReadInto(string text, object target)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)));
            reader.Read();
            RecordCodec.Of(target.GetType()).Read(ref reader, target);
            // Reading past the end is what makes the reader reject trailing rubbish.
            reader.Read();
            return target;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}
