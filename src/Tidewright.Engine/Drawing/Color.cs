using System.Globalization;

namespace Tidewright.Engine.Drawing;

/// <summary>A colour with parts from 0 to 1; the alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From a literal such as 0x5cc4d6.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float share) =>
        new(
            Maths.Lerp(a.R, b.R, share),
            Maths.Lerp(a.G, b.G, share),
            Maths.Lerp(a.B, b.B, share),
            Maths.Lerp(a.A, b.A, share)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour with its alpha multiplied by a share.</summary>
    public Color Faded(float share) => this with { A = A * share };

    /// <summary>Red in the lowest byte, alpha multiplied in: the form that vertices carry.</summary>
    public uint Pack()
    {
        var alpha = Maths.Clamp01(A);
        var bytes =
            Vector4.Clamp(new Vector4(R, G, B, 1), Vector4.Zero, Vector4.One) * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
