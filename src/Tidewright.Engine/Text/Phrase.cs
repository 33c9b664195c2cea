using System.Runtime.CompilerServices;

namespace Tidewright.Engine.Text;

/// <summary>What the compiler makes of an interpolated string that is passed to <c>Tr</c>: its wording and its values.</summary>
[InterpolatedStringHandler]
public readonly ref struct Phrase
{
    private readonly PhraseWriter writer;

    public Phrase(int literalLength, int formattedCount) => writer = PhraseWriter.Rent();

    public void AppendLiteral(string literal) => writer.AddLiteral(literal);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        writer.AddValue(value, alignment, format);

    internal string Finish() => writer.Finish();
}
