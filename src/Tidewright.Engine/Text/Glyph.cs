using SkiaSharp;

namespace Tidewright.Engine.Text;

/// <summary>The shape of one character in one style. Its measures are in ems: shares of the text's size.</summary>
internal abstract class Glyph(float advance, bool isBlank)
{
    /// <summary>Takes no room and shows nothing: line ends, control characters and joiners.</summary>
    public static Glyph Nothing { get; } = new Drawn(0, new SKPath());

    public float Advance => advance;
    public bool IsBlank => isBlank;

    /// <summary>The pixels that it covers about its origin on the baseline, with y downward as Skia has it.</summary>
    public abstract SKRect Bounds(float pixelSize);

    public abstract void Paint(SKCanvas canvas, SKPoint origin, float pixelSize, SKPaint paint);

    public sealed class OfFont(SKFont font, string character)
        : Glyph(AdvanceOf(font, character), string.IsNullOrWhiteSpace(character))
    {
        private const float MeasuringSize = 256;

        public override SKRect Bounds(float pixelSize)
        {
            font.Size = pixelSize;
            font.MeasureText(character, out var bounds);
            return bounds;
        }

        public override void Paint(SKCanvas canvas, SKPoint origin, float pixelSize, SKPaint paint)
        {
            font.Size = pixelSize;
            canvas.DrawText(character, origin, SKTextAlign.Left, font, paint);
        }

        private static float AdvanceOf(SKFont font, string character)
        {
            font.Size = MeasuringSize;
            return font.MeasureText(character) / MeasuringSize;
        }
    }

    /// <summary>A shape of our own, for a character that common fonts lack.</summary>
    public sealed class Drawn(float advance, SKPath shape) : Glyph(advance, shape.IsEmpty)
    {
        public override SKRect Bounds(float pixelSize) => Scale(pixelSize).MapRect(shape.Bounds);

        public override void Paint(SKCanvas canvas, SKPoint origin, float pixelSize, SKPaint paint)
        {
            using var placed = new SKPath();
            shape.Transform(Scale(pixelSize).PostConcat(SKMatrix.CreateTranslation(origin.X, origin.Y)), placed);
            canvas.DrawPath(placed, paint);
        }

        private static SKMatrix Scale(float pixelSize) => SKMatrix.CreateScale(pixelSize, pixelSize);
    }
}
