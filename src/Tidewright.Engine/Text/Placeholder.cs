/*
 * Finds the holes in a wording by walking along it. Next copies plain text until it meets a hole
 * that TryParse accepts, and shortens the caller's span past it, so calling it until it returns
 * false visits all of them; by then the text after the last hole is copied too.
 */
using System.Globalization;

namespace Tidewright.Engine.Text;

/// <summary>A "{index,alignment:format}" in a wording.</summary>
public readonly ref struct Placeholder
{
    public int Index { get; private init; }
    public int Alignment { get; private init; }
    /// <summary>
    /// A slice of the wording, so it holds only while that buffer is unchanged.
    /// </summary>
    public ReadOnlySpan<char> Format { get; private init; }

    /// <summary>The placeholders of a wording, each once, in an order that does not depend on the wording's.</summary>
    public static SortedSet<string> AllIn(ReadOnlySpan<char> wording)
    {
        SortedSet<string> found = new(StringComparer.Ordinal);
        while (Next(ref wording, [], out var next))
            found.Add(next.ToString());
        return found;
    }

    /// <summary>
    /// Leaves out an alignment of zero, so "{0,0}" and "{0}" count as the same in AllIn.
    /// </summary>
    public override string ToString() =>
        $"{{{Index}{(Alignment == 0 ? "" : $",{Alignment}")}{(Format.IsEmpty ? "" : ":")}{Format}}}";

    /// <summary>Copies the text up to the next placeholder, doubled braces as one, and steps over the placeholder.</summary>
    internal static bool Next(scoped ref ReadOnlySpan<char> rest, List<char> plain, out Placeholder placeholder)
    {
        while (!rest.IsEmpty)
        {
            // Braces that hold no valid index stay text: "{{0}}" fails on "{0" and comes out as
            // "{0}".
            if (rest[0] == '{' && rest.IndexOf('}') is > 0 and var end && TryParse(rest[1..end], out placeholder))
            {
                rest = rest[(end + 1)..];
                return true;
            }
            plain.Add(rest[0]);
            rest = rest[(rest is ['{', '{', ..] or ['}', '}', ..] ? 2 : 1)..];
        }
        placeholder = default;
        return false;
    }

    private static bool TryParse(ReadOnlySpan<char> inside, out Placeholder placeholder)
    {
        // The colon is sought first, so that a comma in a format such as "{0:#,##0}" is not taken
        // for an alignment.
        var colon = inside.IndexOf(':');
        var numbers = colon < 0 ? inside : inside[..colon];
        var comma = numbers.IndexOf(',');
        var alignment = 0;
        // The index takes digits only, while the alignment may have a sign, as in "{0,-6}".
        var isValid =
            int.TryParse(comma < 0 ? numbers : numbers[..comma], NumberStyles.None, null, out var index)
            && (comma < 0 || int.TryParse(numbers[(comma + 1)..], out alignment));
        placeholder = new Placeholder
        {
            Index = index,
            Alignment = alignment,
            Format = colon < 0 ? [] : inside[(colon + 1)..],
        };
        return isValid;
    }
}
